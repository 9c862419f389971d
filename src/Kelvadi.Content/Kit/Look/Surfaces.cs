/*
 * Builds the kit's shared backgrounds once, as static vector sprites. Those that stretch go
 * through Sliced, which sets an equal border on all four sides, and cards and sunken areas have
 * helpers of their own above it. In each sprite the shapes are painted in order, so the backmost
 * comes first, and y runs downwards. Twice the border must stay below the side, or no middle is
 * left to stretch.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The sprites that everything else stands on. The white ones are meant to be coloured by their image.</summary>
public static class Surfaces
{
    /// <summary>
    /// The ink rim is 2 units wide and the wood inside it 5, or 6 at the bottom. The shadow sits 5
    /// lower and is blurred, so it needs the wide bleed.
    /// </summary>
    public static readonly Sprite Panel = Sliced(72f, border: 30f, bleed: 18f,
        new("box 0 5 72 72 24") { Fill = Palette.Dusk with { A = 0.4f }, Blur = 5f },
        new("box 0 0 72 72 24") { Fill = Palette.Ink },
        new("box 2 2 68 68 22") { Fill = Color.Hex(0xC98D4F), FillTo = Palette.Wood },
        new("box 7 7 58 57 17.5") { Fill = Palette.Cream, Stroke = Color.Hex(0x8A5630), Width = 1.2f },
        new("box 9.5 9.5 53 52 15") { Stroke = Palette.Sand, Width = 3f });

    public static readonly Sprite Card = CardEdged(Palette.Tan, 1.5f);

    /// <summary>
    /// Differs from the plain card only in its edge, so swapping one for the other moves nothing.
    /// </summary>
    public static readonly Sprite ChosenCard = CardEdged(Palette.Leaf, 3.5f);

    public static readonly Sprite Well = Sunken(Palette.Sand, Palette.Tan.Towards(Palette.Sand, 0.3f));

    public static readonly Sprite Field = Sunken(Color.White, Palette.Tan);

    /// <summary>A dark, see-through backing for text over the world.</summary>
    public static readonly Sprite Shade =
        Sliced(36f, border: 16f, bleed: 1f, new VectorShape("box 0 0 36 36 16") { Fill = Palette.Ink with { A = 0.8f } });

    public static readonly Sprite Rounded =
        Sliced(28f, border: 12f, bleed: 1f, new VectorShape("box 0 0 28 28 12") { Fill = Color.White });

    public static readonly Sprite BarTrack = Sliced(26f, border: 12f, bleed: 1f,
        new("box 0 0 26 26 12") { Fill = Palette.Ink },
        new("box 2 2 22 22 10") { Fill = Color.Hex(0x5C3B24), FillTo = Color.Hex(0x7A5436) });

    /// <summary>
    /// Greys from 0.92 to 0.78 leave room for a tint above 1, such as the value slider's 1.15, and
    /// still shade from top to bottom.
    /// </summary>
    public static readonly Sprite BarFilling = Sliced(20f, border: 9f, bleed: 1f,
        new("box 0 0 20 20 9") { Fill = Color.White * 0.92f, FillTo = Color.White * 0.78f },
        new("box 3 2 14 6 3") { Fill = Color.White });

    /// <summary>
    /// The paper face is 2 units shorter than the tan one beneath it, which leaves a lip at the
    /// bottom.
    /// </summary>
    public static readonly Sprite KeyCap = Sliced(18f, border: 7f, bleed: 1f,
        new("box 0 0 18 18 6") { Fill = Palette.Ink },
        new("box 1.2 1.2 15.6 15.6 4.8") { Fill = Palette.Tan },
        new("box 1.2 1.2 15.6 13.6 4.8") { Fill = Palette.Paper });

    public static readonly Sprite Circle =
        new VectorSprite(new Vector2(64f), new VectorShape("circle 32 32 32") { Fill = Color.White });

    /// <summary>A frame for a <see cref="Disc"/> of the same size.</summary>
    public static readonly Sprite Ring = new VectorSprite(
        new Vector2(100f),
        new("circle 50 50 49") { Stroke = Palette.Ink, Width = 7.5f },
        new("circle 50 50 49") { Stroke = Palette.Cream, Width = 4.2f })
    {
        // The ink stroke reaches 49 + 3.75 = 52.75 from the centre, 2.75 past the sheet's edge, so
        // it needs this room.
        Bleed = 4f,
    };

    /// <summary>A soft light to put behind a reward.</summary>
    public static readonly Sprite Glow =
        new VectorSprite(new Vector2(64f), new VectorShape("circle 32 32 19") { Fill = Color.White, Blur = 5.5f });

    public static readonly Sprite Ribbon = new VectorSprite(
        new Vector2(140f, 54f),
        new("M2 14H40V53H2L13 33.5Z; M138 14H100V53H138L127 33.5Z") { Fill = Color.Hex(0xD9632E), FillTo = Color.Hex(0xB84A24) },
        new("M26 43L40 53V43Z; M114 43L100 53V43Z") { Fill = Color.Hex(0x7C2F17) },
        new("box 25 1 90 43 7") { Fill = Color.Hex(0xFFA347), FillTo = Color.Hex(0xEC7432), Stroke = Palette.Ink, Width = 1.5f },
        new("box 29 5 82 35 4") { Stroke = Palette.Cream with { A = 0.45f }, Width = 1.2f })
    {
        // The tails and folds lie within 46 units of either end, so only the front band stretches
        // with the width.
        Outline = Palette.Ink,
        Border = new Insets(46f, 26f),
        Bleed = 3f,
    };

    public static readonly Sprite StickBase = new VectorSprite(
        new Vector2(128f),
        new("circle 64 64 62") { Fill = Palette.Dusk with { A = 0.28f }, Stroke = Palette.Cream with { A = 0.8f }, Width = 3f },
        new("M57 19l7-7l7 7; M57 109l7 7l7-7; M19 57l-7 7l7 7; M109 57l7 7l-7 7")
        {
            Stroke = Palette.Cream with { A = 0.8f },
            Width = 3.5f,
        });

    private static VectorSprite Sliced(float side, float border, float bleed, params VectorShape[] shapes) =>
        new(new Vector2(side), shapes) { Border = border, Bleed = bleed };

    /// <summary>
    /// The shadow reaches 2.5 units below the sheet, and a 3.5 edge 0.75 beyond it, both within the
    /// bleed of 5.
    /// </summary>
    private static VectorSprite CardEdged(Color edge, float width) => Sliced(40f, border: 17f, bleed: 5f,
        new("box 0 2.5 40 40 14") { Fill = Palette.Wood with { A = 0.35f }, Blur = 1f },
        new("box 1 1 38 38 13") { Fill = Palette.Paper, Stroke = edge, Width = width });

    /// <summary>
    /// The wall shows 3 units at the top but 1.2 at the sides and bottom, which makes the floor
    /// look sunken.
    /// </summary>
    private static VectorSprite Sunken(Color floor, Color wall) => Sliced(36f, border: 16f, bleed: 1f,
        new("box 0 0 36 36 13") { Fill = wall },
        new("box 1.2 3 33.6 31.8 12") { Fill = floor });
}
