namespace Kelvadi.Tools;

/// <summary>A log whose errors are printed, and make the tool fail.</summary>
internal sealed class ErrorReport
{
    public ErrorReport() => Log.Written += (severity, line) =>
    {
        if (severity != Severity.Error)
            return;

        ExitCode = 1;
        Console.Error.WriteLine(line);
    };

    public DebugLog Log { get; } = new();

    public int ExitCode { get; private set; }
}
