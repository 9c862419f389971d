namespace Kelvadi.Game.Foundation;

/// <summary>A configuration record, looked up once. A missing one is reported then, and reading it afterwards fails.</summary>
public sealed class ConfigRecord<T> where T : class
{
    private readonly string _path;

    public ConfigRecord(string path, string messageWhenMissing)
    {
        _path = path;
        ValueIfPresent = World.Current.Resources.Find<T>(path);
        if (ValueIfPresent is null)
            Log.Err(messageWhenMissing);
    }

    public T? ValueIfPresent { get; }

    public T Value => ValueIfPresent ?? throw new InvalidOperationException($"The record '{_path}' is missing.");
}
