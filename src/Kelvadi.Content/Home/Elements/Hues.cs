namespace Kelvadi.Content.Home;

/// <summary>The paints and materials that the home's elements share, so that they look like one village.</summary>
internal static class Hues
{
    public static readonly Color Wood = Color.Hex(0xB47C4A);
    public static readonly Color DarkWood = Color.Hex(0x80542F);
    public static readonly Color PaleWood = Color.Hex(0xE2B67C);
    public static readonly Color Rope = Color.Hex(0xF0DCA8);
    public static readonly Color Straw = Color.Hex(0xF0C864);
    public static readonly Color Stone = Color.Hex(0xC8BEB0);
    public static readonly Color Sand = Color.Hex(0xF0D49A);
    public static readonly Color Moss = Color.Hex(0x86B84E);
    public static readonly Color Leaf = Color.Hex(0x58A846);
    public static readonly Color White = Color.Hex(0xFFF8E8);
    public static readonly Color Soot = Color.Hex(0x3A2A28);
    public static readonly Color Red = Color.Hex(0xEA5846);
    public static readonly Color Orange = Color.Hex(0xFF9A38);
    public static readonly Color Gold = Color.Hex(0xFFCE3C);
    public static readonly Color Teal = Color.Hex(0x3CBCB4);
    public static readonly Color Blue = Color.Hex(0x4A9CE8);
    public static readonly Color Violet = Color.Hex(0xA878EC);
    public static readonly Color Pink = Color.Hex(0xFF9CC0);
    public static readonly Color Water = Color.Hex(0x5CD4DC);
    public static readonly Color Lamplight = Color.Hex(0xFFEA96);

    private static readonly Color[] Festive = [Red, Gold, Teal, Pink, Blue, White];

    /// <summary>One bright colour after another, for flags and flowers.</summary>
    public static Color Cheerful(int index) => Festive[index % Festive.Length];

    /// <summary>No plank is quite the shade of its neighbour.</summary>
    public static Color Plank(int index) => PaleWood * (0.95f + 0.04f * (index % 3));
}
