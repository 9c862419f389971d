namespace Kelvadi.Tools;

/// <summary>A log whose errors are printed, and make the tool fail, but for those that a player's own choice explains.</summary>
internal sealed class ErrorReport
{
    public ErrorReport(Func<string, bool>? isExplained = null) => Log.Written += (severity, line) =>
    {
        if (severity != Severity.Error || isExplained?.Invoke(line) == true)
            return;

        ExitCode = 1;
        Console.Error.WriteLine(line);
    };

    public DebugLog Log { get; } = new();

    public int ExitCode { get; private set; }
}
