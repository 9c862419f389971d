namespace LogKit;

/// <summary>Hands out one shared logger for each category. Main thread only.</summary>
public static class LogManager
{
    private static readonly Dictionary<string, ILog> _loggers = [];

    public static ILog GetLogger(string category) =>
        _loggers.TryGetValue(category, out ILog? logger) ? logger : _loggers[category] = GetLoggerInstance(category);

    /// <summary>A logger that nobody else shares.</summary>
    public static ILog GetLoggerInstance(string category) => new DefaultLogger(category);

    /// <summary>Silences the category's logger, if one has been asked for already.</summary>
    public static void Disable(string category) => _loggers.GetValueOrDefault(category)?.IsEnabled = false;
}
