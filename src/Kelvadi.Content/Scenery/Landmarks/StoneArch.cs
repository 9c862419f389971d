namespace Kelvadi.Content.Scenery;

/// <summary>A span of layered sandstone that the wind has hollowed out. The way through it runs forward.</summary>
internal static class StoneArch
{
    private static readonly Color Dark = Color.Hex(0xD88858);
    private static readonly Color Light = Color.Hex(0xFCD098);
    private static readonly Solid[] Solids = [.. Landmark.Along(8, Span, Thickness)];

    public static Landmark Landmark { get; } = new(Landmark.Sculpted(Sculpt), Solids, [.. Landmark.MassesOf(Solids)], Room: 14f, Dark);

    private static Vector3 Span(float along) =>
        new(-10.5f * MathF.Cos(along * MathF.PI), 15f * MathF.Sin(along * MathF.PI) * (1.1f - 0.25f * along) - 1.5f, 0f);

    private static float Thickness(float along) => 1.9f + 8f * (along - 0.56f) * (along - 0.56f);

    private static void Sculpt(Sculpture sculpture, Nearness nearness)
    {
        Paint layers = (point, _) => Dark.Towards(Light, 0.35f + point.Y * 0.025f + 0.45f * Noise.At(point.Y * 0.7f + point.X * 0.04f));
        sculpture.Add(
            Forms.Tube(nearness.Pick(40, 16, 16), nearness.Pick(14, 7, 7), Span, Thickness)
                .Warped(point => point with { Z = point.Z * (1.1f + 0.16f * Noise.At(point.Y * 0.7f)) })
                .Roughened(0.8f, 4f, 1).Roughened(0.25f, 1.3f, 4),
            layers,
            crispness: 0.6f);
    }
}
