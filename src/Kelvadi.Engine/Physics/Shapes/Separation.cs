namespace Kelvadi.Engine.Physics;

/// <summary>How far something is from a surface, negative once inside, and the direction that leads away from it.</summary>
internal readonly record struct Separation(float Distance, Vector3 Normal)
{
    /// <summary>
    /// The upward part of the normal from which a surface is ground to stand on rather than a wall: 45 degrees.
    /// </summary>
    public const float FloorNormal = 0.7f;

    public static Separation Far => new(float.PositiveInfinity, Vector3.Zero);

    public bool IsFloor => Normal.Y >= FloorNormal;

    public static Separation Between(Vector3 point, Vector3 surface, Vector3 fallback)
    {
        float distance = Vector3.Distance(point, surface);
        return new Separation(distance, distance > 1e-5f ? (point - surface) / distance : fallback);
    }

    public Separation OrNearer(Separation other) => other.Distance < Distance ? other : this;
}

/// <summary>A shape without hollows, which is all that <see cref="Capsule.SeparationFrom"/> needs to know of it.</summary>
internal interface IConvex
{
    Separation SeparationOf(Vector3 point);
}
