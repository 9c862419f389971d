/*
 * Draws the store's pictures as vector sprites, each made once when the class is first used and
 * shared afterwards. Wedge writes the path of one slice of a circle, for both the rays and the
 * wheel's sectors, while Hoard piles up the shapes that Coin returns. Shapes are listed from back
 * to front, so their order decides what covers what.
 */
namespace Kelvadi.Content.Store;

/// <summary>The drawings of the store: hoards of coins, rays, and the wheel.</summary>
internal static class StoreArt
{
    /// <summary>
    /// Has to match the number of SectorColors: WheelFace draws one wedge for each colour but takes
    /// its angle from here, 360 / 8 = 45 degrees.
    /// </summary>
    public const int Sectors = 8;

    private const float CoinRadius = 11f;
    private const float CoinHeight = 5f;
    private const int RayCount = 14;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the sprites
    /// that read them.
    /// </summary>
    private static readonly Color CoinFace = Color.Hex(0xFFE267);
    private static readonly Color CoinEdge = Color.Hex(0xF0A020);
    private static readonly Color CoinLine = Color.Hex(0x9A5A14);
    private static readonly Color[] SectorColors =
    [
        Color.Hex(0x5CC8C0), Color.Hex(0xFF9A4A), Palette.Sky, Palette.Violet,
        Palette.Leaf, Palette.Berry, Color.Hex(0x5E86D8), Color.Hex(0xF584AE),
    ];

    /// <summary>Stacks of coins, from a few to a fortune.</summary>
    public static IReadOnlyList<Sprite> Hoards { get; } =
    [
        Hoard([2], [1, 1]),
        Hoard([4], [2, 3]),
        Hoard([5, 4], [2, 3, 1]),
        Hoard([4, 7, 5], [3, 2]),
        Hoard([6, 9, 7], [2, 4, 5, 3]),
        Hoard([6, 10, 9, 7], [4, 6, 5], [1, 2, 3, 1]),
        Hoard([8, 11, 12, 9], [5, 7, 8, 6, 4], [2, 4, 3, 2]),
    ];

    /// <summary>
    /// Fourteen wedges in a single path, about 25.7 degrees apart and 12 wide, which leaves a gap
    /// slightly wider than each ray.
    /// </summary>
    public static Sprite Rays { get; } = new VectorSprite(
        new Vector2(128f),
        new VectorShape(string.Concat(Enumerable.Range(0, RayCount).Select(ray => Wedge(64f, 62f, ray * 360f / RayCount, 6f))))
        {
            Fill = Color.White,
            Blur = 0.8f,
        });

    /// <summary>Sector 1 is at the top, and the numbers rise anticlockwise.</summary>
    public static Sprite WheelFace { get; } = new VectorSprite(
        new Vector2(128f),
        [
            .. SectorColors.Select((color, sector) => new VectorShape(Wedge(64f, 63f, sector * 360f / Sectors, 180f / Sectors))
            {
                Fill = color,
                Stroke = Palette.Cream,
                Width = 1.2f,
            }),
            new("circle 64 64 61") { Stroke = Palette.Dusk with { A = 0.3f }, Width = 5f, Blur = 1.5f, Inside = true },
            new("circle 64 64 20") { Fill = Color.White with { A = 0.35f }, Blur = 8f, Inside = true },
        ]);

    public static Sprite WheelRim { get; } = new VectorSprite(
        new Vector2(128f),
        new("circle 64 66 63") { Fill = Palette.Dusk with { A = 0.35f }, Blur = 1.5f },
        new("circle 64 64 63") { Fill = Color.Hex(0xB9783F), FillTo = Color.Hex(0x7D4A24), Stroke = Palette.Ink, Width = 1.2f },
        new("circle 64 64 56.5") { Fill = CoinFace, FillTo = CoinEdge, Stroke = Palette.Ink, Width = 0.6f })
    {
        Bleed = 6f,
    };

    public static Sprite Arrow { get; } = new VectorSprite(
        new Vector2(40f, 50f),
        new("M20 47L5 22A16 16 0 1 1 35 22Z") { Fill = Color.Hex(0xA5E05A), FillTo = Color.Hex(0x43902B) },
        new("circle 20 16 5.5") { Fill = Palette.Cream, Stroke = Palette.Ink, Width = 1.5f })
    {
        Outline = Palette.Ink,
        Bleed = 4f,
    };

    /// <summary>The way out from a wheel's middle, so many degrees anticlockwise from the top.</summary>
    public static Vector2 Outwards(float degrees) => new(-Scalar.Sin(degrees), Scalar.Cos(degrees));

    /// <summary>
    /// Outwards counts y upwards and the drawing counts it downwards, hence the minus on Y. The top
    /// sector, with radius 63 and half-width 22.5, runs from (88.11, 5.80) to (39.89, 5.80),
    /// anticlockwise as the arc's flags ask. They also ask for the shorter arc, so the half-width
    /// must stay below 90.
    /// </summary>
    private static string Wedge(float middle, float radius, float degrees, float halfWidth)
    {
        (Vector2 from, Vector2 to) = (Outwards(degrees - halfWidth) * radius, Outwards(degrees + halfWidth) * radius);
        // The invariant culture keeps the decimal point; a decimal comma would break the path.
        return FormattableString.Invariant($"M{middle} {middle}L{middle + from.X:F2} {middle - from.Y:F2}")
            + FormattableString.Invariant($"A{radius} {radius} 0 0 0 {middle + to.X:F2} {middle - to.Y:F2}Z");
    }

    /// <param name="rows">From the back to the front, the number of coins in each stack.</param>
    private static Sprite Hoard(params int[][] rows)
    {
        List<VectorShape> shapes = [];
        foreach ((int row, int[] stacks) in rows.Index())
        {
            foreach ((int stack, int coins) in stacks.Index())
            {
                // Stacks stand 23 apart, just over a coin's width of 22, and are centred on 60:
                // four of them stand at 25.5, 48.5, 71.5 and 94.5. The front row's foot is at 90,
                // and each row behind stands 10 higher.
                var foot = new Vector2(60f + (stack - (stacks.Length - 1) / 2f) * 23f, 90f - (rows.Length - 1 - row) * 10f);
                // Coins go on from the bottom up, each nudged sideways by at most 1 through a sine
                // of its place, so the pile looks uneven yet comes out the same each time. Height
                // is limited: twelve coins in the back row of three reach up to 4.5, and a
                // thirteenth would pass the top edge.
                for (int coin = 0; coin < coins; coin++)
                    shapes.AddRange(Coin(foot + new Vector2(MathF.Sin(coin * 2.4f + stack * 1.7f + row), -coin * CoinHeight)));
            }
        }

        return new VectorSprite(new Vector2(120f, 100f), [.. shapes]) { Outline = Palette.Ink, OutlineWidth = 1.8f, Bleed = 4f };
    }

    private static VectorShape[] Coin(Vector2 foot)
    {
        (float x, float top) = (foot.X, foot.Y - CoinHeight);
        string side = FormattableString.Invariant(
            $"M{x - CoinRadius} {top}v{CoinHeight}a{CoinRadius} 5.5 0 0 0 {2f * CoinRadius} 0V{top}Z");
        // The side comes first because its path closes with a straight line across the top, which
        // the face then covers.
        return
        [
            new(side) { Fill = Palette.Gold, FillTo = CoinEdge, Stroke = CoinLine, Width = 1f },
            new(FormattableString.Invariant($"oval {x} {top} {CoinRadius} 5.5 0"))
            {
                Fill = CoinFace,
                Stroke = CoinLine,
                Width = 1f,
            },
            new(FormattableString.Invariant($"oval {x} {top} 6.5 2.8 0")) { Stroke = CoinEdge, Width = 1.2f, Inside = true },
        ];
    }
}
