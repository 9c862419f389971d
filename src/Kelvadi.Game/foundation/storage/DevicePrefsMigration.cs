using System.Xml.Linq;

namespace Kelvadi.Game.Foundation;

/// <summary>A diagnostic that lists a phone's own preference file in the log. It changes nothing, and a desktop has no such file.</summary>
public sealed class DevicePrefsMigration : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(DevicePrefsMigration));

    /// <summary>Logs every text, int and float of a preference file or a property list, and then every key, last first.</summary>
    public static void List(string path)
    {
        (string Key, XElement Value)[] entries = [.. Entries(XElement.Load(path))];
        foreach ((string key, XElement value) in entries)
        {
            if (value.Name.LocalName is "string" or "int" or "integer" or "float" or "real")
                Log.InfoF("{0} = {1}", key, value.Attribute("value")?.Value ?? value.Value);
        }

        foreach ((string key, _) in entries.Reverse())
            Log.Info(key);
    }

    protected override void WhenCreated()
    {
        Log.Info("Listing the device's preferences");
        string id = World.Settings["ApplicationId"];
        if (OperatingSystem.IsAndroid())
            List(string.Format("/data/data/{0}/shared_prefs/{1}.xml", id, id));
        else if (OperatingSystem.IsIOS())
            List(string.Format("/Apps/{0}/Library/Preferences/{1}.plist", id, id));
    }

    private static IEnumerable<(string, XElement)> Entries(XElement file) => file.Element("dict") is { } list
        ? list.Elements().Chunk(2).Select(pair => (pair[0].Value, pair[^1]))
        : file.Elements().Select(entry => (entry.Attribute("name")?.Value ?? "", entry));
}
