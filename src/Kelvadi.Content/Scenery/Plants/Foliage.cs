namespace Kelvadi.Content.Scenery;

/// <summary>A rounded mass of leaves.</summary>
internal readonly record struct Lobe(Vector3 Center, Vector3 Radii)
{
    /// <summary>0 at the centre and 1 on the surface.</summary>
    public float Reach(Vector3 point) => ((point - Center) / Radii).Length();
}

/// <summary>The crown of a tree or a bush: soft lobes that are lit as one, with single leaves to break their outline.</summary>
internal sealed class Foliage(PlantKind kind, Lobe[] lobes)
{
    private const float Lumpiness = 0.16f;

    private readonly Bounds _whole =
        lobes.Aggregate(Bounds.Empty, (bounds, lobe) => bounds.Including(Bounds.Around(lobe.Center, lobe.Radii)));

    /// <param name="fineness">That of <see cref="Forms.Ball"/>.</param>
    public void AddLobes(Sculpture sculpture, int fineness, float size = 1f)
    {
        foreach (Lobe lobe in lobes)
        {
            Form mass = Forms.Ball(fineness).Roughened(Lumpiness, 0.6f, (int)(lobe.Center.X * 100f))
                .Scaled(lobe.Radii * size).Moved(lobe.Center).Without(point => IsBuried(point, lobe));
            sculpture.AddLitAs(mass, (point, _) => ColorAt(point, lobe), point => NormalAt(point, lobe));
        }
    }

    /// <summary>The whole crown as a single lump, for the far distance.</summary>
    public void AddOutline(Sculpture sculpture)
    {
        var whole = new Lobe(_whole.Center, _whole.HalfSize);
        Form mass = Forms.Lathe(6, new(0f, -0.8f), new(0.98f, -0.45f), new(0.8f, 0.5f), new(0f, 1f))
            .Roughened(Lumpiness, 0.6f, kind.Seed).Scaled(whole.Radii).Moved(whole.Center);
        sculpture.AddLitAs(mass, (point, _) => ColorAt(point, whole), point => NormalAt(point, whole));
    }

    public void AddLeaves(Sculpture sculpture, int perLobe, float length)
    {
        Chance chance = kind.NewChance();
        foreach (Lobe lobe in lobes)
        {
            for (int i = 0; i < perLobe; i++)
            {
                Vector3 outward = (Forms.Spread(i, perLobe) + Forms.Jitter(chance) * 0.2f).Normalized;
                Vector3 root = lobe.Center + outward * lobe.Radii * chance.Range(0.92f, 1.04f);
                Vector3 along = (Forms.Jitter(chance) + Vector3.Down * 0.6f).ProjectedOnPlane(outward).Normalized + outward * 0.6f;
                bool isBlossom = chance.Fraction() < kind.Accent.A;
                Color color = isBlossom ? kind.Accent with { A = 1f } : ColorAt(root, lobe) * chance.Range(0.96f, 1.16f);
                if (!IsBuried(root, lobe))
                    sculpture.AddLitAs(Leaf(root, along, outward, length), (_, _) => color, _ => NormalAt(root, lobe));
            }
        }
    }

    private static Form Leaf(Vector3 root, Vector3 along, Vector3 outward, float length) =>
        new Form([new(0f, 0f, -0.3f), new(-0.32f, 0f, 0.25f), new(0f, 0f, 0.75f), new(0.32f, 0f, 0.25f)], [0, 1, 2, 0, 2, 3])
            .Scaled(length).Turned(Quaternion.Facing(along, outward)).Moved(root);

    private bool IsBuried(Vector3 point, Lobe own) => point.Y < 0f || lobes.Any(lobe => lobe != own && lobe.Reach(point) < 0.82f);

    private Vector3 NormalAt(Vector3 point, Lobe lobe) =>
        ((point - lobe.Center) / lobe.Radii).Normalized + ((point - _whole.Center) / _whole.HalfSize).Normalized + Vector3.Up * 0.5f;

    private Color ColorAt(Vector3 point, Lobe lobe)
    {
        float inLobe = 0.5f + 0.5f * (point.Y - lobe.Center.Y) / lobe.Radii.Y;
        float inCrown = Scalar.Fraction(_whole.Min.Y, _whole.Max.Y, point.Y);
        return kind.Dark.Towards(kind.Light, 0.6f * inLobe + 0.55f * inCrown - 0.08f);
    }
}
