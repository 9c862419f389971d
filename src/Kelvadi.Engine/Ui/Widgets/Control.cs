namespace Kelvadi.Engine.Ui;

/// <summary>An image that the player can operate.</summary>
public abstract class Control(string name, Sprite? sprite, ReadOnlySpan<Component> components) : Image(name, sprite, components)
{
    private static readonly Color Dimmed = new(0.68f, 0.66f, 0.66f, 0.85f);

    /// <summary>Switched off, the control is dimmed and does not answer.</summary>
    public bool IsInteractable
    {
        get;
        set => (field, Tint) = (value, value || !DimsWhenOff ? Color.White : Dimmed);
    } = true;

    /// <summary>Switched off, the control does not answer, but looks as ever.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>A finger or a key is down on the control, whether or not it answers.</summary>
    public bool IsHeld { get; private set; }

    internal override bool TakesPresses => true;

    protected bool Answers => IsInteractable && IsEnabled;

    protected virtual bool DimsWhenOff => true;

    internal override void Press(PointerEvent pointer)
    {
        IsHeld = true;
        base.Press(pointer);
    }

    internal override void Release(PointerEvent pointer, bool isClick)
    {
        IsHeld = false;
        base.Release(pointer, isClick);
    }
}
