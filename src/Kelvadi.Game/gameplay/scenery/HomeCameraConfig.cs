namespace Kelvadi.Game.Gameplay;

/// <summary>Gives its camera the configured distance beyond which each layer is not drawn.</summary>
public sealed class HomeCameraConfig : Component
{
    public static IReadOnlyList<LayerCullDistance> LayerSettings => CameraConfig.LayerSettings;

    protected override void WhenStarted()
    {
        float[] distances = new float[LayerMask.LayerCount];
        foreach ((SingleLayer layer, float distance) in LayerSettings)
            distances[layer.LayerIndex] = distance;

        Object.Get<Camera>().LayerDistances = distances;
    }
}
