namespace Kelvadi.Content.Scenery;

/// <summary>
/// Wood and leaves. The four corners of a sprig share one position, and their <c>Uv</c> spreads them out to face the eye,
/// turned by their colour's alpha. Vertices without a <c>Uv</c> stay where they are.
/// </summary>
internal sealed class FoliageMaterial(PlantKind kind) : Material
{
    private const int SprigWidth = 256;
    private const int Leaves = 46;
    private const int Blossoms = 6;
    private const float SwayPerMetre = 0.016f;

    /// <summary>A round spray of leaves: red is their lightness, and green marks the blossom among them.</summary>
    public static PictureTexture Sprig { get; } = new(PaintSprig) { IsFixed = true };

    public override string Shader => "foliage";

    public override void Supply(IShaderInputs inputs)
    {
        inputs.Set("uSprig", Sprig);
        inputs.Set("uBlossom", kind.Accent);
        inputs.Set("uSway", SwayPerMetre / kind.Height);
    }

    private static Picture PaintSprig()
    {
        var picture = new Picture(SprigWidth, SprigWidth);
        var chance = new Chance(1);
        for (int leaf = Leaves - 1; leaf >= 0; leaf--)
        {
            float fromMiddle = MathF.Sqrt((float)leaf / Leaves), heading = leaf * Forms.GoldenAngle;
            Vector2 center = Forms.Heading(heading).OnMap * fromMiddle * 0.76f;
            Vector2 tip = Forms.Heading(heading + chance.Range(-35f, 35f)).OnMap;
            float lightness = leaf == 0 ? 0.5f : chance.Range(0.2f, 0.8f);
            Stamp(picture, center, 0.23f, offset =>
            {
                (float along, float across) = (Vector2.Dot(offset, tip), offset.X * tip.Y - offset.Y * tip.X);
                return (0.56f * (1f - along * along) - MathF.Abs(across), new Color(lightness + 0.2f * along, 0f, 0f));
            });
        }

        for (int blossom = 0; blossom < Blossoms; blossom++)
        {
            Vector2 center = Forms.Heading(blossom * Forms.GoldenAngle).OnMap * MathF.Sqrt((blossom + 1f) / Blossoms) * 0.75f;
            Stamp(picture, center, chance.Range(0.09f, 0.13f), offset =>
                (
                    0.84f + 0.16f * MathF.Cos(5f * MathF.Atan2(offset.Y, offset.X)) - offset.Length(),
                    new Color(0.3f + 0.5f * offset.Length(), 1f, 0f)));
        }

        return picture;
    }

    /// <summary>Places run from -1 to 1 across the picture, and the shape's own from -1 to 1 across its radius.</summary>
    private static void Stamp(Picture picture, Vector2 center, float radius, Func<Vector2, (float Inside, Color Color)> shape)
    {
        const float Half = SprigWidth / 2f;
        (Vector2 middle, float reach) = ((center + Vector2.One) * Half, radius * Half);
        for (int y = (int)(middle.Y - reach); y < middle.Y + reach; y++)
        {
            for (int x = (int)(middle.X - reach); x < middle.X + reach; x++)
            {
                (float inside, Color color) = shape((new Vector2(x + 0.5f, y + 0.5f) - middle) / reach);
                picture[x, y] = picture[x, y].Towards(color, inside * reach + 0.5f);
            }
        }
    }
}
