/*
 * Shows one flash of lightning at a time, using a few ribbon meshes grown from fixed seeds and
 * reused from strike to strike. StrikeBefore places the bolt, picks a mesh and sets the age back
 * to zero. From then on EveryFrame ages it and turns Glare into the tint's alpha, and Enlist draws
 * it while Glare is above zero.
 */
namespace Kelvadi.Engine.Drawing;

/// <summary>A forked bolt that flickers for a moment between the clouds and the ground.</summary>
internal sealed class LightningBolt : Drawable
{
    private const float Lasts = 0.55f;
    private const float Nearest = 60f;
    private const float Farthest = 100f;
    private const float Height = 75f;

    private static readonly Mesh[] Shapes =
        [.. Enumerable.Range(1, 4).Select(seed => new Mesh(() => Build(new Chance((ulong)seed))))];

    private Mesh _shape = Shapes[0];
    /// <summary>
    /// Starting at the full lifetime keeps Glare at 0, so nothing shows until the first strike.
    /// </summary>
    private float _age = Lasts;

    public LightningBolt() => Material = new PlainMaterial { Blending = Blending.Additive, IsLit = false, IsTwoSided = true };

    /// <summary>From 0 to 1: two strokes, the second weaker.</summary>
    public float Glare => Scalar.Fraction(Lasts, 0f, _age) * (0.75f + 0.25f * Scalar.Cos(720f * _age / Lasts));

    public void StrikeBefore(Camera camera, float farness)
    {
        Object.Rotation = Quaternion.Euler(0f, camera.Object.Forward.Yaw + Chance.Range(-40f, 40f), 0f);
        // Forward follows the rotation just set, so this must come second. A farness of 0.5 puts
        // the foot 80 ahead of the camera and 12 below it.
        Object.Position = camera.Object.Position + Object.Forward * Scalar.Lerp(Nearest, Farthest, farness) + Vector3.Down * 12f;
        (_shape, _age) = (Chance.Pick(Shapes), 0f);
    }

    internal override void Enlist(DrawList list, in Viewpoint view, float range)
    {
        if (Glare > 0f && view.Camera.Backdrop is null)
            list.Add(new DrawItem(this, _shape.Value, Vector3.Distance(view.Eye, Object.Position)));
    }

    protected internal override void EveryFrame()
    {
        _age += Time.Delta;
        // Halfway through, Glare is 0.5 and alpha 0.8; from a Glare of 0.625 up, alpha is full.
        Tint = Color.White with { A = Scalar.Clamp01(1.6f * Glare) };
    }

    private static MeshData Build(Chance chance)
    {
        var bolt = new MeshBuilder();
        AddBranch(bolt, chance, Vector3.Up * Height, length: Height, width: 1.1f, lean: 0f);
        return bolt.Build();
    }

    /// <summary>A zigzag ribbon, white along its middle and fading to blue at its edges.</summary>
    private static void AddBranch(MeshBuilder bolt, Chance chance, Vector3 joint, float length, float width, float lean)
    {
        // Only the trunk has no lean. It alone forks, so branches never branch again, and it keeps
        // its width while they taper.
        bool isTrunk = lean == 0f;
        uint edge = (Color.Hex(0x7090FF) with { A = 0f }).Packed;
        int above = -1;
        float end = joint.Y - length;
        while (joint.Y > end)
        {
            Vector3 side = Vector3.Right * width * (isTrunk ? 1f : (joint.Y - end) / length);
            int left = bolt.Add(new Vertex(joint - side, -Vector3.Forward, edge));
            bolt.Add(new Vertex(joint, -Vector3.Forward, Color.White.Packed));
            bolt.Add(new Vertex(joint + side, -Vector3.Forward, edge));
            for (int half = 0; above >= 0 && half < 2; half++)
                bolt.Quad(above + half, above + half + 1, left + half + 1, left + half);

            // Kept as an index because a branch started here puts its own vertices between this
            // row and the next.
            above = left;
            if (isTrunk && chance.Fraction() < 0.25f)
                AddBranch(bolt, chance, joint, chance.Range(10f, 22f), 0.6f * width, chance.Coin() ? 2f : -2f);

            joint += new Vector3(lean + chance.Range(-2.4f, 2.4f), -chance.Range(1.5f, 4f), 0f);
        }
    }
}
