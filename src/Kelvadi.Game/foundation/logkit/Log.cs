/*
 * Offers static logging through the one "General" logger that LogManager shares, so a filter set
 * on that logger also applies here.
 */
namespace LogKit;

/// <summary>The general logger, whose lines carry no category.</summary>
public static class Log
{
    /// <summary>
    /// DefaultLogger compares its category with this to leave the prefix off.
    /// </summary>
    internal const string Category = "General";

    private static readonly ILog _log = LogManager.GetLogger(Category);

    public static void Info(string message) => _log.Info(message);

    public static void InfoF(string format, params ReadOnlySpan<object?> arguments) => _log.InfoF(format, arguments);

    public static void Err(string message) => _log.Err(message);

    public static void ErrF(string format, params ReadOnlySpan<object?> arguments) => _log.ErrF(format, arguments);
}
