namespace Kelvadi.Content.Animals;

/// <summary>Which of its coat's colours a piece of skin takes.</summary>
public enum Region
{
    Fur,
    Pale,
    Dark,
    Back,
}

/// <summary>A ball, or a round-ended tube that swells and tapers along a path.</summary>
public sealed record Shape
{
    public required Knot[] Path { get; init; }

    public BodyPart On { get; init; } = BodyPart.Head;

    /// <summary>Multiplies the thickness along each axis.</summary>
    public Vector3 Squash { get; init; } = Vector3.One;

    /// <summary>How widely flesh melts into what is there already, as a share of its greatest radius.</summary>
    public float Blend { get; init; } = 0.5f;

    public Region Region { get; init; }

    /// <summary>A trim's own colour; without one it is furred.</summary>
    public Color? Color { get; init; }

    public float Gloss { get; init; }

    /// <summary>Whether a trim's path is moved onto the skin, as that of a drawn line is.</summary>
    public bool HugsSkin { get; init; }

    public float Thickness => Path.Max(knot => knot.Radius);

    public float Length => Path.Zip(Path.Skip(1), (from, to) => Vector3.Distance(from.At, to.At)).Sum();

    public bool IsPaired => Path.Any(knot => knot.At.X != 0f);

    /// <summary>The same shape in the model's metres.</summary>
    public Shape Placed(Head head) => On.IsOfHead
        ? this with { Path = [.. Path.Select(knot => new Knot(head.Place(knot.At), knot.Radius * head.Skull.Radius))] }
        : this;
}
