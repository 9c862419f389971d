namespace Kelvadi.Engine.Ui;

/// <summary>A control that swells under the mouse, sinks when pressed and acts when let go.</summary>
public class Button(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components)
    : Control(name, sprite, components)
{
    private const float HoverUnits = 4f;
    private const float PressUnits = -6f;
    private const float ResponseRate = 28f;
    private const float Settled = 0.001f;

    /// <summary>Set it in an initialiser, or add to it like an event.</summary>
    public Action? Clicked { get; set; }

    internal override void Release(PointerEvent pointer, bool isClick)
    {
        base.Release(pointer, isClick);
        if (isClick && Answers)
            World.Guard(this, static button => button.WhenClicked());
    }

    protected virtual void WhenClicked() => Clicked?.Invoke();

    protected override void Update(float seconds)
    {
        float units = !Answers ? 0f : IsHeld ? PressUnits : World.Ui.Hovered == this ? HoverUnits : 0f;
        float target = 1f + units / MathF.Max(MathF.Max(Rect.Width, Rect.Height), -4f * PressUnits);
        Swell = MathF.Abs(target - Swell) < Settled ? target : Scalar.Lerp(Swell, target, Scalar.Damping(ResponseRate, seconds));
    }
}
