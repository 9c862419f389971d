namespace Kelvadi.Content.Islands;

/// <summary>Where copies of one kind of plant or rock go. Pairs of numbers are the least and the most allowed.</summary>
public sealed record ScatterRule(string Plant)
{
    /// <summary>Copies that are placed by hand, whatever the rest of the rule says.</summary>
    public Vector2[] At { get; init; } = [];

    /// <summary>Copies on a hundred square metres of suitable ground.</summary>
    public float Density { get; init; }

    /// <summary>The regions that suit it; all of them if none is named.</summary>
    public string[] In { get; init; } = [];

    public Area? Within { get; init; }

    /// <summary>In degrees.</summary>
    public Vector2 Slope { get; init; } = new(0f, 28f);

    /// <summary>Above the sea. By default plants keep off the beach.</summary>
    public Vector2 Height { get; init; } = new(1.35f, 300f);

    /// <summary>Heights above a pond's surface. With these the rule holds at ponds only; without, it keeps out of them.</summary>
    public Vector2? AtPonds { get; init; }

    public Vector2 Scale { get; init; } = new(0.8f, 1.25f);

    /// <summary>Roughly the share of the ground on which it grows, in patches <see cref="Patch"/> metres across.</summary>
    public float Cover { get; init; } = 1f;

    public float Patch { get; init; } = 12f;
}
