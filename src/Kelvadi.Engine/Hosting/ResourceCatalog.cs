namespace Kelvadi.Engine;

/// <summary>Configuration records, templates and pictures by path. Each is made on first request and then shared.</summary>
public sealed class ResourceCatalog
{
    private readonly Dictionary<string, Lazy<object>> _entries = [];

    /// <summary>Offers a resource, in place of any that had the path.</summary>
    public void Add(string path, Func<object> recipe) => _entries[path] = new Lazy<object>(recipe);

    public T? Find<T>(string path) where T : class => _entries.TryGetValue(path, out Lazy<object>? entry) ? entry.Value as T : null;
}
