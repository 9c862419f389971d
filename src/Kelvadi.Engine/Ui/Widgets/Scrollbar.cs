namespace Kelvadi.Engine.Ui;

/// <summary>A slider whose handle is as long as the share of a list that shows. It vanishes when all of it does.</summary>
public class Scrollbar(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components)
    : Slider(name, sprite, components)
{
    private const float ShortestHandle = 0.1f;

    public float VisibleShare { get; set; } = ShortestHandle;

    protected override void BeforeLayout()
    {
        float length = Math.Clamp(VisibleShare, ShortestHandle, 1f), start = Fraction * (1f - length);
        Handle?.Anchor = IsVertical
            ? new Anchor(new(0f, start), new(1f, start + length))
            : new Anchor(new(start, 0f), new(start + length, 1f));
        TakesInput = length < 1f;
        Alpha = TakesInput ? 1f : 0f;
    }
}
