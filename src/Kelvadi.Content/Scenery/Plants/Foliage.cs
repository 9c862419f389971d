namespace Kelvadi.Content.Scenery;

/// <summary>A rounded mass of leaves.</summary>
internal readonly record struct Lobe(Vector3 Center, Vector3 Radii)
{
    /// <summary>0 at the centre and 1 on the surface.</summary>
    public float Reach(Vector3 point) => ((point - Center) / Radii).Length();
}

/// <summary>A crown for a <see cref="FoliageMaterial"/>: lobes of leafy sprigs that are lit as one.</summary>
internal sealed class Foliage(PlantKind kind, Lobe[] lobes)
{
    private const float CoreShare = 0.76f;

    /// <summary>Sprigs for each square of their own radius on a lobe's surface.</summary>
    private const float Thickness = 0.55f;

    private readonly Bounds _whole =
        lobes.Aggregate(Bounds.Empty, (bounds, lobe) => bounds.Including(Bounds.Around(lobe.Center, lobe.Radii)));

    /// <summary>Solid hearts that keep the sky from showing through, and spare the sprigs behind them from being drawn.</summary>
    public void AddCores(Sculpture sculpture)
    {
        foreach (Lobe lobe in lobes)
        {
            Form core = Forms.Ball(0).Scaled(lobe.Radii * CoreShare).Moved(lobe.Center).Without(point => IsBuried(point, lobe));
            sculpture.AddLitAs(core, (point, _) => ColorAt(point, lobe), point => NormalAt(point, lobe));
        }
    }

    /// <param name="radius">That of a sprig, unless its lobe is thinner.</param>
    public void AddSprigs(Sculpture sculpture, float radius)
    {
        Chance chance = kind.NewChance();
        foreach (Lobe lobe in lobes)
        {
            float size = MathF.Min(radius, 1.1f * lobe.Radii.Y);
            Vector3 shell = lobe.Radii - Vector3.Min(new Vector3(size * 0.45f), lobe.Radii * 0.6f);
            float area = 4f * MathF.PI * shell.X * (shell.X + 2f * shell.Y) / 3f;
            int count = Math.Max(3, (int)(Thickness * area / (size * size)));
            for (int i = 0; i < count; i++)
            {
                Vector3 center = lobe.Center + Forms.Spread(i, count) * shell + Forms.Jitter(chance) * size * 0.25f;
                Color color = ColorAt(center, lobe) with { A = chance.Fraction() } * chance.Range(0.95f, 1.06f);
                if (!IsBuried(center, lobe))
                    sculpture.AddSprig(center, NormalAt(center, lobe), color, size * chance.Range(0.9f, 1.15f));
            }
        }
    }

    private bool IsBuried(Vector3 point, Lobe own) => point.Y < 0f || lobes.Any(lobe => lobe != own && lobe.Reach(point) < 0.62f);

    private Vector3 NormalAt(Vector3 point, Lobe lobe) => Vector3.Normalize(
        ((point - lobe.Center) / lobe.Radii).Normalized + (point - _whole.Center) / _whole.HalfSize + Vector3.Up * 0.25f);

    private Color ColorAt(Vector3 point, Lobe lobe)
    {
        float inLobe = 0.5f + 0.5f * (point.Y - lobe.Center.Y) / lobe.Radii.Y;
        float inCrown = Scalar.Fraction(_whole.Min.Y, _whole.Max.Y, point.Y);
        return kind.Dark.Towards(kind.Light, 0.7f * inLobe + 0.5f * inCrown - 0.05f);
    }
}
