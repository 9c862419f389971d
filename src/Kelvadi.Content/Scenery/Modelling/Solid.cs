namespace Kelvadi.Content.Scenery;

/// <summary>A capsule that nothing can walk through.</summary>
public readonly record struct Solid(Vector3 From, Vector3 To, float Radius)
{
    /// <summary>One that stands with its lower end in the ground.</summary>
    public static Solid Upright(Vector3 foot, float height, float radius) =>
        new(foot, foot + Vector3.Up * MathF.Max(height - radius, 0f), radius);

    public SceneObject Build(string name = "Solid") =>
        new(name, new CapsuleCollider { Radius = Radius, Length = Vector3.Distance(From, To) + 2f * Radius })
        {
            LocalPosition = (From + To) / 2f,
            LocalRotation = Quaternion.Between(Vector3.Up, To - From),
            Layer = Layers.Scenery,
        };
}
