namespace AnimalMotion;

/// <summary>A point from which an <see cref="Animal"/> feels downwards: in order, its hip, chest and water probe.</summary>
public sealed class Pivots : Component
{
    /// <summary>Stands in for the marker's own place.</summary>
    public SceneObject? pivot { get; init; }

    /// <summary>How far its ray reaches: metres for the hip and chest, standing heights for the water probe.</summary>
    public float multiplier { get; init; } = 1f;

    public Vector3 GetPivot => (pivot ?? Object).Position;

    public float Y => Object.Position.Y;
}
