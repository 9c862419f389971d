namespace Kelvadi.Content.Animals;

/// <summary>A species' head. All but the skull itself is measured from the middle of the skull, in skull radii.</summary>
public sealed record Head
{
    public required Knot Skull { get; init; }

    public Vector3 Squash { get; init; } = Vector3.One;

    /// <summary>The lower jaw, from its hinge to the chin.</summary>
    public required Shape Jaw { get; init; }

    public required Eye Eye { get; init; }

    public Ear? Ear { get; init; }

    public Vector3 Place(Vector3 point) => Skull.At + point * Skull.Radius;
}

/// <summary>An eye, which lies where a line from inside the skull comes out of the skin.</summary>
/// <param name="Size">Half its width and height.</param>
/// <param name="Slant">Degrees by which its outer corner is raised.</param>
public sealed record Eye(float Yaw, float Rise, Vector2 Size, Color Iris, float Slant = 0f, Vector3 From = default)
{
    /// <summary>The look it has at rest; see <see cref="Stance.Scowl"/>.</summary>
    public float Scowl { get; init; }
}

/// <summary>An ear: a cupped leaf.</summary>
/// <param name="Roundness">From 0 for a point to 1 for a round end.</param>
/// <param name="DarkTip">The share of its length that is dark.</param>
/// <param name="Yaw">Degrees by which its hollow is turned outwards.</param>
public sealed record Ear(Vector3 Root, Vector3 Tip, float Width, float Roundness = 0f, float DarkTip = 0f, float Yaw = 25f);
