/*
 * Draws ModelStudio.Picture over a painted background, with a turning button in each lower corner.
 * The texture is shared, so all views show whatever the studio's camera films, and none chooses a
 * model itself. The caller makes the rotators and picks their kind; the view sets their speed and
 * puts them on the buttons.
 */
namespace Kelvadi.Content.Windows;

/// <summary>Whatever model the <see cref="ModelStudio"/> shows, on a painted hilltop, with two buttons that turn it.</summary>
public sealed class ModelView : Image
{
    private const float Side = CharacterTabs.PageHeight;
    private const float TurnSpeed = 160f;

    private static readonly Sprite Hilltop = new VectorSprite(
        new Vector2(100f),
        new("box 0 0 100 100 5") { Fill = Color.Hex(0x86CBF2), FillTo = Color.Hex(0xFFF3D0) },
        new("circle 82 18 8") { Fill = Color.Hex(0xFFF8DC), Blur = 1.2f, Inside = true },
        new("oval 20 22 12 3.6 0; oval 25 18.5 7 4 0; oval 60 33 9 2.4 0") { Fill = Color.Hex(0xF4FBFF), Inside = true },
        new("M0 58Q18 44 40 56T100 50V100H0Z") { Fill = Color.Hex(0xB7DDB0), Inside = true },
        new("M0 66Q50 52 100 66V100H0Z") { Fill = Color.Hex(0xA9D66B), FillTo = Color.Hex(0x74B648), Inside = true },
        new("oval 50 72 28 6.5 0") { Fill = Color.Hex(0x3F7A34) with { A = 0.35f }, Blur = 2.5f, Inside = true },
        new("box 0.3 0.3 99.4 99.4 5") { Stroke = Palette.Tan, Width = 0.7f });

    /// <summary>
    /// Changes the given rotators in place: left gets 160 about the up axis, right the same about
    /// the down axis. They must be two objects, or the second value would replace the first and
    /// both buttons would turn one way.
    /// </summary>
    public ModelView(ObjectButtonedRotator left, ObjectButtonedRotator right) : base("ModelView", Hilltop)
    {
        (left.rotation, right.rotation) = (Vector3.Up * TurnSpeed, Vector3.Down * TurnSpeed);
        Size = new Vector2(Side);
        Children.Add(
        [
            new Image("Model", ModelStudio.Picture) { Anchor = Anchor.Fill },
            new RoundButton("TurnLeft", Icons.Left, 40f, Tone.Hud, left) { Anchor = Anchor.BottomLeft, Margin = 10f },
            new RoundButton("TurnRight", Icons.Right, 40f, Tone.Hud, right) { Anchor = Anchor.BottomRight, Margin = 10f },
        ]);
    }
}
