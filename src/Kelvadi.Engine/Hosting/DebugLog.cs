namespace Kelvadi.Engine;

public enum Severity
{
    Info,
    Warning,
    Error,
}

/// <summary>Where every diagnostic line of a run goes. The host decides who reads them.</summary>
public sealed class DebugLog
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public event Action<Severity, string>? Written;

    public void Info(string line) => Write(Severity.Info, line);

    public void Warning(string line) => Write(Severity.Warning, line);

    public void Error(string line) => Write(Severity.Error, line);

    public void Write(Severity severity, string line) => Written?.Invoke(severity, line);

    /// <summary>Reports an exception that was stopped from ending the frame.</summary>
    public void Failure(string culprit, Exception exception) => Error($"[{culprit}] : {exception}");
}
