namespace LogKit;

/// <summary>The one kind of line that a logger lets through. Not a threshold: <see cref="Warning"/> holds back errors.</summary>
public enum LogLevel
{
    None,
    Info,
    Warning,
    Error,
    All,
}

/// <summary>The logger of one category. The operations ending in F take a composite format.</summary>
public interface ILog
{
    Color Color { set; }

    LogLevel Level { set; }

    bool IsEnabled { set; }

    int TextSize { set; }

    void Info(string message);

    void InfoF(string format, params ReadOnlySpan<object?> arguments);

    void WarnF(string format, params ReadOnlySpan<object?> arguments);

    void Err(string message);

    void ErrF(string format, params ReadOnlySpan<object?> arguments);
}
