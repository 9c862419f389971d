using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Story;

/// <summary>A word from Master Kelv at the bottom of the screen, between the joystick and the action buttons.</summary>
internal sealed class HintBoard : Panel
{
    public HintBoard(float width) : base("HintBoard")
    {
        Add(new ScaleTween(0.7f, 1f) { Curve = Ease.OutBack, RestartsWhenEnabled = true });
        (Anchor, AnchoredPosition, Width) = (Anchor.Bottom, new Vector2(0f, Spacing.Large), width);
        (Padding, BlocksPointer, IsActive) = (new Insets(16f, 14f, 22f, 14f), false, false);
        Words = new Label("Hint", Styles.Body) { Grow = 1f, Align = Anchor.Left, ReadsMarkup = true };
        Line = new Row
        {
            Anchor = Anchor.Fill,
            Gap = Spacing.Medium,
            Children = { new Portrait("Master", AnimalModels.MasterKelv.Face, 60f), Words },
        };
        Children.Add(Line);
    }

    public Row Line { get; }

    public Label Words { get; }
}
