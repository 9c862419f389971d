namespace Kelvadi.Content.Kit;

/// <summary>The colouring of a button: its oblong face, its round face and its lettering.</summary>
public sealed class Tone
{
    private Tone(Color top, Color bottom, Color lip, Color rim, TextStyle? text = null)
    {
        Text = text ?? Styles.Hud with { Size = 18f, Outline = rim };
        var shadow = Palette.Dusk with { A = 0.3f * rim.A };
        var gloss = Color.White with { A = 0.3f * top.A };
        Face = new VectorSprite(
            new Vector2(48f, 46f),
            new("box 1 4 46 44 15") { Fill = shadow, Blur = 1.5f },
            new("box 0 0 48 46 15") { Fill = rim },
            new("box 2 2 44 42 13") { Fill = lip },
            new("box 2 2 44 37.5 13") { Fill = top, FillTo = bottom },
            new("box 6 4.5 36 15 8") { Fill = gloss, FillTo = gloss with { A = 0.04f } })
        {
            Border = new Insets(18f, 18f, 18f, 20f),
            Bleed = 6f,
        };
        Round = new VectorSprite(
            new Vector2(64f),
            new("circle 32 34.5 31.5") { Fill = shadow, Blur = 1.5f },
            new("circle 32 32 32") { Fill = rim },
            new("circle 32 32 29.6") { Fill = lip },
            new("oval 32 30 29 27.6 0") { Fill = top, FillTo = bottom },
            new("oval 32 17 19 12 0") { Fill = gloss, FillTo = gloss with { A = 0f } })
        {
            Bleed = 6f,
        };
    }

    /// <summary>Leaf green, for the one thing a window hopes the player will do.</summary>
    public static Tone Main { get; } = new(Color.Hex(0x93D94F), Color.Hex(0x5DB236), Color.Hex(0x43902B), Color.Hex(0x2C5E1D));

    public static Tone Plain { get; } = new(Palette.Paper, Color.Hex(0xF8E6BC), Palette.Tan, Color.Hex(0x7D5029), Styles.Strong);

    /// <summary>For whatever costs or gives coins.</summary>
    public static Tone Gold { get; } = new(Color.Hex(0xFFDC5C), Color.Hex(0xF9AE26), Color.Hex(0xD9821A), Color.Hex(0x7F4710));

    public static Tone Danger { get; } = new(Color.Hex(0xFF8570), Color.Hex(0xE64C44), Color.Hex(0xB93434), Color.Hex(0x70201E));

    /// <summary>For videos and whatever leads online.</summary>
    public static Tone Sky { get; } = new(Color.Hex(0x7FD3FA), Color.Hex(0x42A3E8), Color.Hex(0x2F7FC2), Color.Hex(0x1E4C7A));

    /// <summary>Dark wood in a cream ring, on which the icons stand out against any landscape.</summary>
    public static Tone Hud { get; } = new(Color.Hex(0x8E6340), Color.Hex(0x64402A), Palette.Ink, Palette.Cream, Styles.Hud);

    public Sprite Face { get; }

    public Sprite Round { get; }

    public TextStyle Text { get; }
}
