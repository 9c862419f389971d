namespace Kelvadi.Content.Animals;

public enum Feet
{
    Paws,
    Hooves,
    Plain,
}

/// <summary>
/// A designer's description of an animal, in metres, standing at the origin and facing forward. Only the right side is
/// described; whatever lies off the middle is mirrored.
/// </summary>
public sealed record Species
{
    public required Coat Coat { get; init; }

    /// <summary>The meshes to make, finest first.</summary>
    public TriangleBudget[] Levels { get; init; } = [new(2500, 7f), new(800, 18f), new(320, 140f)];

    /// <summary>Hips, waist and chest.</summary>
    public required Knot[] Trunk { get; init; }

    /// <summary>The trunk's width as a share of its depth.</summary>
    public float Width { get; init; } = 0.86f;

    /// <summary>From the shoulders to the joint of the head.</summary>
    public required Knot[] Neck { get; init; }

    /// <summary>Shoulder, elbow, wrist and the ball of the foot.</summary>
    public required Knot[] Foreleg { get; init; }

    /// <summary>Hip, knee, hock and the ball of the foot.</summary>
    public required Knot[] Hindleg { get; init; }

    /// <summary>Five knots from root to tip.</summary>
    public required Knot[] Tail { get; init; }

    public required Head Head { get; init; }

    public Feet Feet { get; init; }

    /// <summary>A biped's forelegs are wings or arms: they bear no weight, and only its trims give them a look.</summary>
    public bool IsBiped { get; init; }

    public GaitStyle Gait { get; init; } = new();

    /// <summary>The names of the motions of its first and second attack.</summary>
    public string[] Attacks { get; init; } = [nameof(AnimalMotions.Bite), nameof(AnimalMotions.Swipe)];

    /// <summary>How far up the flanks the pale underside reaches, from 0 for none to about 1.</summary>
    public float Belly { get; init; } = 0.5f;

    /// <summary>The height up to which the legs are dark.</summary>
    public float Socks { get; init; }

    /// <summary>Shapes that melt into the body.</summary>
    public Shape[] Flesh { get; init; } = [];

    /// <summary>Shapes that only colour the skin inside them.</summary>
    public Shape[] Marks { get; init; } = [];

    /// <summary>Crisp shapes set on top: nose, teeth, horns, tufts.</summary>
    public Shape[] Trims { get; init; } = [];
}

/// <param name="Reach">See <see cref="DetailLevel.Reach"/>.</param>
public readonly record struct TriangleBudget(int Triangles, float Reach);

/// <summary>What sets a species' way of moving apart, beyond what follows from its size.</summary>
public sealed record GaitStyle
{
    /// <summary>Multiplies the rate of steps.</summary>
    public float Tempo { get; init; } = 1f;

    /// <summary>Multiplies the rise of the body and the flexing of the spine.</summary>
    public float Spring { get; init; } = 1f;

    /// <summary>Degrees by which the spine snakes from side to side.</summary>
    public float Slither { get; init; }

    /// <summary>Degrees by which the body rocks from foot to foot.</summary>
    public float Waddle { get; init; } = 2f;

    /// <summary>Whether it bounds at every speed.</summary>
    public bool Hops { get; init; }
}
