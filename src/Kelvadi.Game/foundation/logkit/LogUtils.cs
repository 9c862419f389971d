namespace LogKit;

/// <summary>Logging that bypasses every filter.</summary>
public static class LogUtils
{
    public static void Log(Component component, string message) =>
        World.Current.Log.Info(string.Format("['{0}'] : '{1}' ", component.Object.Name, message));
}
