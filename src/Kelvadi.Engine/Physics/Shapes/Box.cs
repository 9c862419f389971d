/*
 * Measures points and rays against a turned box by bringing them into its own axes, working there
 * as if it were upright, and turning the normal back. Distances are negative inside.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>A box at any angle.</summary>
internal readonly record struct Box(Vector3 Center, Quaternion Rotation, Vector3 HalfSize) : IConvex
{
    public Separation SeparationOf(Vector3 point)
    {
        Vector3 local = Rotation.Inverted * (point - Center);
        // With half sizes of 1, local (3, 0, 0) gives (2, -1, -1), so it is 2 outside. Local (0.8,
        // 0, 0) gives (-0.2, -1, -1), so it is 0.2 deep and leaves by the X face.
        Vector3 beyond = Vector3.Abs(local) - HalfSize;
        Vector3 outside = Vector3.Max(beyond, Vector3.Zero);
        float distance = outside.Length();
        Vector3 normal = distance > 0f ? outside / distance : LargestAxis(beyond);
        return new Separation(distance > 0f ? distance : Vector3.Dot(beyond, normal), Rotation * Vector3.CopySign(normal, local));
    }

    public Separation Cast(in Ray ray)
    {
        var local = new Ray(Rotation.Inverted * (ray.Origin - Center), Rotation.Inverted * ray.Direction);
        if (!Bounds.Around(Vector3.Zero, HalfSize).Clip(local, out float entry, out _) || entry < 0f)
            return Separation.Far;

        // On the entered face this difference is about 0 and elsewhere it is negative, so the
        // largest picks the face; the sign turns the normal against the ray.
        Vector3 axis = LargestAxis(Vector3.Abs(local.At(entry)) - HalfSize);
        return new Separation(entry, Rotation * Vector3.CopySign(axis, -local.Direction));
    }

    /// <summary>The capsule that lies along the box's longest side and is as thick as its shortest.</summary>
    public Capsule InnerCapsule()
    {
        float radius = MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));
        // Half sizes (1, 3, 2) give radius 1 and ends 2 from the centre, so the tips reach 3. A
        // cube gives a sphere.
        Vector3 reach = Rotation * (LargestAxis(HalfSize) * (HalfSize - new Vector3(radius)));
        return new Capsule(Center - reach, Center + reach, radius);
    }

    private static Vector3 LargestAxis(Vector3 v) =>
        v.X >= v.Y && v.X >= v.Z ? Vector3.UnitX : v.Z >= v.Y ? Vector3.UnitZ : Vector3.UnitY;
}
