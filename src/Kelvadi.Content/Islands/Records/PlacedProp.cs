using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

/// <summary>A prop on a map point. One that floats stands on the water there, and the others on the ground.</summary>
/// <param name="Heading">The compass heading of its forward side.</param>
public sealed record PlacedProp(PropKind Kind, Vector2 At, float Heading = 0f, float Scale = 1f)
{
    /// <summary>Where a raft drifts to, before it drifts back.</summary>
    public Vector2? To { get; init; }

    /// <summary>How far a raft turns on its way there.</summary>
    public float Turn { get; init; }

    /// <summary>How long a raft takes on the way, and how long it rests at each end.</summary>
    public float Seconds { get; init; } = 12f;

    public float Rest { get; init; } = 4f;

    /// <summary>The metres a second, east and north, that a sailboat makes.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>How many stretches of fence a gate has on either side, so that it can be made to fill a gap.</summary>
    public int Stretches { get; init; } = ScenicProps.GateStretches;
}
