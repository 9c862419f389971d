/*
 * Draws the name once as a static vector sprite, and each logo shows that sprite twice: a dusky,
 * half-clear copy as the shadow, then the coloured one over it. Every shape is written in the
 * coordinates of one fixed sheet, with y running downwards. The constructor only scales that sheet
 * to the wanted width.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The game's name, drawn with a kelvadi's ears, paw and tail.</summary>
public sealed class Logo : Widget
{
    private const float Pen = 19f;
    private const string Letters = "M26 30V120; M84 32L30 84; M48 68Q70 94 88 120; "
        + "M116 90H163C163 50 112 50 112 91C112 123 145 127 159 113; M193 26V106Q193 120 205 120; M221 62L245 120L269 62; "
        + "circle 316 92 27; M344 64V120; circle 402 92 27; M430 26V120; M463 68V120";
    private const string Ears = "M290 76Q281 52 288 30Q306 42 312 62Z; M322 62Q328 42 346 30Q353 52 344 76Z";
    private const string Paw =
        "oval 465 41 10 8 0; circle 453 28 4.6; circle 461.5 20.5 4.8; circle 471.5 21.5 4.8; circle 478.5 30 4.6";
    private const string Tail = "M120 146Q250 136 340 143Q420 148 484 128Q470 168 380 170Q300 170 250 156Q190 146 120 146Z";

    private static readonly Vector2 Paper = new(490f, 176f);
    private static readonly Color Fur = Color.Hex(0xF57C2B);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the sheet size
    /// and the fur colour it reads. Later shapes cover earlier ones. The two yellow boxes span y 30
    /// to 134 and 0 to 31, so they overlap by one unit and leave no seam.
    /// </summary>
    private static readonly Sprite Drawing = new VectorSprite(
        Paper,
        new(Tail) { Fill = Fur },
        new(Ears) { Fill = Fur },
        new(Letters) { Stroke = Fur, Width = Pen },
        new("box 0 30 490 104 0") { Fill = Color.Hex(0xFFE27A), FillTo = Fur, Inside = true },
        new("box 0 0 490 31 0") { Fill = Color.Hex(0xFFE27A), Inside = true },
        new("M404 138L492 120V176H396L412 164L398 158L414 150Z") { Fill = Palette.Paper, Inside = true },
        new("M293 60Q290 50 292 42Q300 48 303 55Z; M341 60Q344 50 342 42Q334 48 331 55Z") { Fill = Color.Hex(0xE8705A) },
        new("M288 31Q286 22 281 15; M346 31Q348 22 353 15") { Stroke = Palette.Ink, Width = 1f },
        new("M23 30V48; M190 26V44; M427 26V44; M117 72Q122 62 132 59; M219 62L223 72; M378 76Q383 66 393 63; M460 68V78")
        {
            Stroke = Palette.Paper with { A = 0.8f },
            Width = 4f,
            Inside = true,
        },
        new(Paw) { Fill = Palette.Paper, FillTo = Palette.Sand })
    {
        Outline = Palette.Ink,
        OutlineWidth = 4f,
        Bleed = 6f,
    };

    public Logo(float width, params ReadOnlySpan<Component> components) : base("Logo", components)
    {
        // Keeps the sheet's proportions: a width of 245 gives 245 by 88.
        Size = Paper * width / Paper.X;
        // Negative y is down, and the drop grows with the logo: about 2.7 units at a width of 245.
        var drop = new Vector2(0f, -width / 90f);
        Children.Add(
        [
            new Image("Shadow", Drawing) { Anchor = Anchor.Fill, AnchoredPosition = drop, Color = Palette.Dusk, Alpha = 0.55f },
            new Image("Name", Drawing) { Anchor = Anchor.Fill },
        ]);
    }
}
