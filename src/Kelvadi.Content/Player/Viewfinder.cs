/*
 * Draws four brackets round a square as tall as the parent widget. A single sprite, shaped for the
 * top left corner, serves all four by being turned.
 */
namespace Kelvadi.Content.Player;

/// <summary>Marks the corners of the square that a photograph takes from the screen.</summary>
internal sealed class Viewfinder : Widget
{
    private const float CornerSize = 56f;

    private static readonly Sprite Corner =
        new VectorSprite(new Vector2(CornerSize), new VectorShape("M8 52V20Q8 8 20 8H52") { Stroke = Palette.Paper, Width = 5f })
        {
            Outline = Palette.Dusk with { A = 0.5f },
        };

    public Viewfinder() : base("Viewfinder")
    {
        Anchor = Anchor.FullHeight;
        // The order matters: each step adds a quarter turn, so the bottom left corner, at index 1,
        // gets 90 degrees.
        Anchor[] anticlockwise = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];
        Children.Add(anticlockwise.Select((corner, index) => new Widget("Corner")
        {
            Anchor = corner,
            Size = Corner.Size,
            Children = { new Image("Bracket", Corner) { LocalRotation = Quaternion.Euler(0f, 0f, 90f * index) } },
        }));
    }

    /// <summary>
    /// Taken afresh before each layout, so the square follows a resized parent, which must be a
    /// Widget.
    /// </summary>
    protected override void BeforeLayout() => Width = ((Widget)Parent!).Rect.Height;
}
