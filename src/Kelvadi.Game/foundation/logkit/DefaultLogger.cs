/*
 * Sends the lines of one category to the world's log if the logger's own filter lets them through.
 * Info and Err take finished text, while the operations ending in F go through Write, which fills
 * in the format first.
 */
using System.Globalization;

namespace LogKit;

/// <summary>Writes to the debug log, with its category in front. The colour and the text size are kept but not shown.</summary>
public sealed class DefaultLogger(string category) : ILog
{
    public LogLevel Level { get; set; } = LogLevel.All;

    public bool IsEnabled { get; set; } = true;

    public int TextSize { get; set; } = 10;

    public Color Color { get; set; }

    public void Info(string message)
    {
        if (Passes(LogLevel.Info))
            World.Current.Log.Info(FormatStr(message));
    }

    public void Err(string message)
    {
        if (Passes(LogLevel.Error))
            World.Current.Log.Error(FormatStr(message));
    }

    public void InfoF(string format, params ReadOnlySpan<object?> arguments) => Write(LogLevel.Info, Severity.Info, format, arguments);

    public void WarnF(string format, params ReadOnlySpan<object?> arguments) => Write(LogLevel.Warning, Severity.Warning, format, arguments);

    public void ErrF(string format, params ReadOnlySpan<object?> arguments) => Write(LogLevel.Error, Severity.Error, format, arguments);

    private void Write(LogLevel kind, Severity severity, string format, ReadOnlySpan<object?> arguments)
    {
        // The filter comes before the formatting, so a line held back costs no formatting, and a
        // malformed format throws only when its line passes.
        if (Passes(kind))
            World.Current.Log.Write(severity, FormatStr(string.Format(CultureInfo.InvariantCulture, format, arguments)));
    }

    /// <summary>
    /// No method logs with the kind None, so that Level silences the logger just as IsEnabled set
    /// to false does.
    /// </summary>
    private bool Passes(LogLevel kind) => IsEnabled && (Level == kind || Level == LogLevel.All);

    /// <summary>
    /// Category "Loading Scene" with message "done" gives "[Loading Scene]: done".
    /// </summary>
    private string FormatStr(string message) => category == Log.Category ? message : $"[{category}]: {message}";
}
