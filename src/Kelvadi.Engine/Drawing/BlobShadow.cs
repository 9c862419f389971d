namespace Kelvadi.Engine.Drawing;

/// <summary>A soft dark patch on the ground below its object, wherever there is no shadow map to do better.</summary>
public sealed class BlobShadow : Drawable
{
    private const float Reach = 45f;
    private const float Darkness = 0.32f;
    private const float ProbeHeight = 0.6f;

    // The shadow has faded away by the time its object is this high above the ground.
    private const float GreatestHeight = 8f;

    // Moved this far along the line of sight, a patch looks the same but clears the bumps of the ground.
    private const float Clearance = 0.14f;

    private static readonly PlainMaterial Shade = new()
    {
        Blending = Blending.Translucent,
        IsLit = false,
        Color = Color.Hex(0x101C38),
    };

    public BlobShadow() => Material = Shade;

    /// <summary>Half the width of the body, in the object's units.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>From the front of the body to its back. The shadow is two patches, and each finds its own ground.</summary>
    public float Length { get; init; }

    /// <summary>What the shadow can fall on. Where there is none of it, the shadow lies at the object's feet.</summary>
    public LayerMask Ground { get; init; }

    internal static Mesh Patch { get; } = new(() => FlatShapes.SoftDisc(core: 0.45f, sectors: 12));

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        float distance = Vector3.Distance(view.Eye, Object.Position);
        float radius = Object.Scale.X * MathF.Max(2.4f * Radius, 0.62f * Length);
        if (view.HasShadowMap || distance > MathF.Min(range, Reach) || !view.Frustum.Touches(Object.Position, 2f * radius + 2f))
            return;

        Vector3 apart = Object.Forward * (0.3f * Length * Object.Scale.Z);
        float darkness = Darkness * Scalar.Fraction(Reach, 0.7f * Reach, distance);
        list.AddBlob(this, PatchBelow(Object.Position + apart, radius, darkness, view.Eye));
        list.AddBlob(this, PatchBelow(Object.Position - apart, radius, darkness, view.Eye));
    }

    private Instance PatchBelow(Vector3 spot, float radius, float darkness, Vector3 eye)
    {
        var down = new Ray(spot + Vector3.Up * ProbeHeight, Vector3.Down);
        (Vector3 point, Vector3 normal) = IsLive && World.Physics.Cast(down, 2f * GreatestHeight, Ground, out RayHit hit)
            ? (hit.Point, hit.Normal)
            : (spot, Vector3.Up);

        darkness *= Scalar.Fraction(GreatestHeight, 0f, spot.Y - point.Y);
        float nearer = MathF.Min(Clearance / Vector3.Distance(eye, point), 0.1f);
        return new Instance(
            (point + normal * 0.02f).Towards(eye, nearer),
            radius * (1f - nearer),
            Quaternion.Facing(-normal),
            (Color.White with { A = darkness }).Packed);
    }
}
