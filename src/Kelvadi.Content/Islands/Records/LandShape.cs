namespace Kelvadi.Content.Islands;

public enum LandShapeKind
{
    /// <summary>Lifts land out of the sea, with a beach along its outline.</summary>
    Coast,

    /// <summary>Adds its height: a hill with a wide edge, a cliff with a narrow one.</summary>
    Raise,

    /// <summary>Brings the ground to its height: a plateau, a basin or a place to build.</summary>
    Level,

    /// <summary>Brings the ground along a line from its height to its end height.</summary>
    Ramp,

    /// <summary>Adds gentle swells and hollows.</summary>
    Rolling,

    /// <summary>Adds winding ridges.</summary>
    Dunes,
}

/// <summary>One step of an island's height recipe.</summary>
/// <param name="Edge">How far inside its area the shape reaches its full effect.</param>
public sealed record LandShape(LandShapeKind Kind, Area Area, float Height, float Edge)
{
    public float EndHeight { get; init; }

    /// <summary>The distance between swells or ridges.</summary>
    public float Spacing { get; init; } = 30f;
}
