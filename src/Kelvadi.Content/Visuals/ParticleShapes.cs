/*
 * Supplies one shared mesh for each particle shape. Build pairs an outline, which maps an angle to
 * a point, with layers given as a fraction of that outline and an alpha; the outermost alpha is 0,
 * which makes the soft rim. Spiral instead recolours a finished disc.
 */
using static Kelvadi.Engine.Drawing.FlatShapes;

namespace Kelvadi.Content.Visuals;

/// <summary>
/// The values index the mesh array, so they must run from 0 without gaps. A new member with no case
/// in Build comes out as a spiral.
/// </summary>
public enum ParticleShape
{
    Puff,
    Glow,
    Ring,
    Drop,
    Streak,
    Star,
    Twinkle,
    Heart,
    Splat,
    Spiral,
}

/// <summary>The outlines that particles are cut to. Each has a thin fading rim, which stands in for antialiasing.</summary>
internal static class ParticleShapes
{
    private static readonly Mesh[] Meshes = [.. Enum.GetValues<ParticleShape>().Select(shape => new Mesh(() => Build(shape)))];

    public static Mesh Of(ParticleShape shape) => Meshes[(int)shape];

    /// <summary>
    /// Star and Twinkle need two sectors for each point: at even steps from angle 0, the star's 10
    /// samples alternate between radius 1 and 0.5, and the twinkle's 8 between 1 and 0.24. Other
    /// counts would cut off tips.
    /// </summary>
    private static MeshData Build(ParticleShape shape) => shape switch
    {
        ParticleShape.Puff => Layered(20, Billow, (0.72f, 1f), (1f, 0f)),
        ParticleShape.Glow => SoftDisc(core: 0.1f, sectors: 16),
        ParticleShape.Ring => Layered(32, Circle, (0.68f, 0f), (0.93f, 1f), (1f, 0f)),
        ParticleShape.Drop => Crisp(10, angle => Circle(angle) * new Vector2(0.45f + 0.2f * Scalar.Cos(angle), 1f)),
        ParticleShape.Streak => Layered(4, angle => Circle(angle) * new Vector2(0.16f, 1f), (0.6f, 1f), (1f, 0f)),
        ParticleShape.Star => Crisp(10, angle => Circle(angle) * (0.75f + 0.25f * Scalar.Cos(5f * angle))),
        ParticleShape.Twinkle => Crisp(8, angle => Circle(angle) * (0.62f + 0.38f * Scalar.Cos(4f * angle))),
        ParticleShape.Heart => Crisp(28, Heart),
        ParticleShape.Splat => Crisp(40, angle => Circle(angle) * (0.78f + 0.22f * Noise.At(Circle(angle) * 2.2f))),
        _ => Spiral(),
    };

    private static MeshData Crisp(int sectors, Func<float, Vector2> outline) => Layered(sectors, outline, (0.9f, 1f), (1f, 0f));

    /// <summary>
    /// Five bulges with radius between 0.88 and 1, as the absolute sine repeats every 72 degrees.
    /// It also lets the outline close, since 2.5 turns alone would not.
    /// </summary>
    private static Vector2 Billow(float angle) => Circle(angle) * (0.88f + 0.12f * MathF.Abs(Scalar.Sin(2.5f * angle)));

    /// <summary>
    /// Dividing by 16 brings the width to 1 either side. Angle 0 gives the notch at y = 7/16, and
    /// half a turn gives the tip at y = -15/16.
    /// </summary>
    private static Vector2 Heart(float angle) => new Vector2(
        16f * MathF.Pow(Scalar.Sin(angle), 3f),
        13f * Scalar.Cos(angle) - 5f * Scalar.Cos(2f * angle) - 2f * Scalar.Cos(3f * angle) - Scalar.Cos(4f * angle) + 2f) / 16f;

    /// <summary>A disc whose alpha winds outwards in three arms.</summary>
    private static MeshData Spiral()
    {
        // Ten layers give Wind vertices between centre and rim, without which the arms could not
        // curve. It overwrites the alphas of 1 set here.
        MeshData disc = Layered(36, Circle, [.. Enumerable.Range(1, 10).Select(layer => (layer / 10f, 1f))]);
        return new MeshData([.. disc.Vertices.Select(Wind)], disc.Indices);

        static Vertex Wind(Vertex vertex)
        {
            float reach = vertex.Position.Length();
            // Three times the angle makes three arms and leaves no seam where Atan2 jumps by a
            // full turn. The reach term twists each arm by 3 radians from centre to rim.
            float arm = 0.5f + 0.5f * MathF.Sin(3f * MathF.Atan2(vertex.Position.Y, vertex.Position.X) + 9f * reach);
            return vertex with { Color = (Color.White with { A = arm * arm * Scalar.SmoothFraction(1f, 0.6f, reach) }).Packed };
        }
    }
}
