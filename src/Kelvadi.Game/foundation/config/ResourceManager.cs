/*
 * Finds resources by path in World.Current.Resources and logs an error for a missing one. Load can
 * keep what it finds in a static dictionary shared by all callers, and LoadTemplate is Load with
 * the template folder put in front of the path.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Loads resources and templates by path, and says so when one is missing.</summary>
public static class ResourceManager
{
    public const string TemplateFolder = "Prefabs";

    private static readonly ILog Log = LogManager.GetLogger("ResourceManager");
    private static readonly Dictionary<string, object> _cache = [];

    public static T? Load<T>(string path, bool cache) where T : class
    {
        if (cache && _cache.TryGetValue(path, out object? held))
            return held as T;

        T? resource = World.Current.Resources.Find<T>(path);
        // A miss is not stored, so the next call for that path searches and logs again.
        if (resource is null)
            Log.ErrF("Failed to load resousrce {0}", path);
        else if (cache)
            _cache[path] = resource;

        return resource;
    }

    public static T? LoadTemplate<T>(string path, bool cache) where T : class => Load<T>(ConcatPath(TemplateFolder, path), cache);

    public static string ConcatPath(string a, string b) => string.Format("{0}/{1}", a, b);
}
