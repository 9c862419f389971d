namespace Config;

/// <summary>How far the home island's camera draws each layer.</summary>
public static class CameraConfig
{
    public const string Path = "Config/CameraConfig";

    private static readonly ConfigRecord<CameraConfigDataHolder> _data;

    static CameraConfig() => _data = new(Path, "Can't load camera config");

    public static IReadOnlyList<LayerCullDistance> LayerSettings => _data.Value.LayerSettings;

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }
}

/// <summary>The record behind <see cref="CameraConfig"/>.</summary>
public sealed record CameraConfigDataHolder(IReadOnlyList<LayerCullDistance> LayerSettings);

/// <summary>The distance beyond which a layer is not drawn.</summary>
public sealed record LayerCullDistance(SingleLayer Layer, float Distance);
