using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Islands;

internal enum ShadeKind
{
    /// <summary>The gloom where something meets the ground.</summary>
    Contact,
    Dappled,
    Fronds,
}

/// <summary>A disc of shade that is painted on the ground.</summary>
internal readonly record struct Shade(Vector2 Center, float Radius, ShadeKind Kind)
{
    private const float Deepest = 0.76f;
    private const int FrondCount = 9;

    private static readonly Color Gloom = new(0.78f, 0.8f, 0.8f);

    /// <summary>The step on the map from the foot of something a metre tall to the end of its shadow, by day.</summary>
    private static Vector2 ShadowStep => -Lighting.Day.SunDirection.OnMap / Lighting.Day.SunDirection.Y;

    public static IEnumerable<Shade> AllOf(IslandRecord island, Planting planting) =>
    [
        .. planting.Large.Value.SelectMany(spots => spots.SelectMany(spot => Of(planting.Kinds[spots.Key], spot))),
        .. island.Landmarks.SelectMany(placed => placed.Masses)
            .Select(mass => new Shade(mass.Center.OnMap + ShadowStep * mass.Center.Y, mass.Radius * 1.2f, ShadeKind.Dappled)),
    ];

    /// <summary>Darkens a colour of the ground, or takes sun out of its alpha.</summary>
    public Color Over(Color ground, Vector2 point)
    {
        Vector2 offset = (point - Center) / Radius;
        float reach = offset.Length();
        if (reach >= 1f)
            return ground;

        if (Kind == ShadeKind.Contact)
            return ground.Towards(ground * Gloom, Scalar.SmoothFraction(1f, 0.35f, reach));

        if (Kind == ShadeKind.Fronds)
            reach *= 1.5f + 0.6f * MathF.Sin(FrondCount * MathF.Atan2(offset.Y, offset.X) + Center.X);

        float dapple = Noise.At(point / 0.9f, 9);
        float depth = Scalar.SmoothFraction(0.88f, 0.66f, reach + 0.12f * dapple) * Scalar.SmoothFraction(1.1f, 0.45f, dapple);
        return ground with { A = MathF.Min(ground.A, 1f - Deepest * depth) };
    }

    private static Shade[] Of(PlantKind kind, Spot spot)
    {
        if (kind.Shape == PlantShape.Ledge)
            return [];

        (float heightShare, ShadeKind cast) = kind.Shape switch
        {
            PlantShape.Tree or PlantShape.Conifer => (1f - 0.7f * kind.Crown, ShadeKind.Dappled),
            PlantShape.Palm => (0.55f, ShadeKind.Fronds),
            _ => (0.45f, ShadeKind.Dappled),
        };
        Vector2 foot = spot.Position.OnMap;
        float footing = kind.IsSolid ? kind.SolidRadius * 1.4f + 0.6f : kind.Width * 0.7f;
        return
        [
            new Shade(foot + ShadowStep * kind.Height * heightShare * spot.Scale, kind.Width * 0.6f * spot.Scale, cast),
            new Shade(foot, footing * spot.Scale, ShadeKind.Contact),
        ];
    }
}
