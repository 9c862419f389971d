namespace Kelvadi.Content.Kit;

/// <summary>The kinds of text: dark ones for cream panels, and outlined light ones for over the world.</summary>
public static class Styles
{
    public static readonly TextStyle Heading = new(21f, Palette.Ink) { IsBold = true };
    public static readonly TextStyle Body = new(17f, Palette.Ink);
    public static readonly TextStyle Strong = Body with { IsBold = true };
    public static readonly TextStyle Caption = new(13f, Palette.SoftInk);
    public static readonly TextStyle Hud = new(17f, Color.White) { IsBold = true, Outline = Palette.Ink };
    public static readonly TextStyle HudSmall = Hud with { Size = 12f };
    public static readonly TextStyle Title = Hud with { Size = 24f, Shadow = Palette.Ink };
    public static readonly TextStyle Banner = Title with { Size = 40f, Color = Palette.Gold };
}
