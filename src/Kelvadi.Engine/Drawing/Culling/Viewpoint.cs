namespace Kelvadi.Engine.Drawing;

/// <summary>What decides whether a thing is drawn for a camera, and how finely.</summary>
/// <param name="Stretch">Multiplies the reach of every detail level.</param>
public readonly record struct Viewpoint(Camera Camera, Frustum Frustum, float Stretch)
{
    public Vector3 Eye { get; } = Camera.Object.Position;

    public bool HasShadowMap { get; init; }

    /// <summary>How many levels coarser than its distance asks for each model is drawn, where only its outline counts.</summary>
    public int Coarsening { get; init; }

    /// <summary>The distance up to which a layer is drawn; negative for one that the camera does not see.</summary>
    public float RangeOf(int layer) =>
        !Camera.Sees.Contains(layer) ? -1f : Camera.LayerDistances[layer] is > 0f and float range ? range : Camera.Far;

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <returns>The number of levels when the distance is beyond them all.</returns>
    public int LevelAt(DetailLevel[] levels, float distance)
    {
        int level = 0;
        while (level < levels.Length && distance > levels[level].Reach * Stretch)
            level++;

        return level < levels.Length ? Math.Min(level + Coarsening, levels.Length - 1) : level;
    }
}
