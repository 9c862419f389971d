namespace Kelvadi.Engine.Ui;

/// <summary>A value between two ends, set by dragging. One that is not interactable serves as a gauge.</summary>
public class Slider(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components)
    : Control(name, sprite, components)
{
    private float _value;

    /// <summary>Told of every change, by the player or by code.</summary>
    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1f;

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool IsVertical { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            float before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>An image that is filled as far as the value; it becomes a child.</summary>
    public Image? Filling
    {
        get;
        init => Children.Add(field = value!);
    }

    /// <summary>A widget that travels with the value, within the slider's ends; it becomes a child.</summary>
    public Widget? Handle
    {
        get;
        init => Children.Add(field = value!);
    }

    internal override bool TakesDrags => true;

    protected int Axis => IsVertical ? 1 : 0;

    protected float Fraction => Scalar.Fraction(Min, Max, Value);

    protected override bool DimsWhenOff => Handle is not null;

    /// <summary>Changes the value without telling the listeners.</summary>
    public void SetQuietly(float value) => _value = Math.Clamp(value, Min, Max);

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        Drag(pointer);
    }

    internal override void Drag(PointerEvent pointer)
    {
        base.Drag(pointer);
        float reach = (Handle?.Rect.Size[Axis] ?? 0f) / 2f;
        float along = FromScreen(pointer.Position)[Axis];
        if (Answers)
            Value = Scalar.Lerp(Min, Max, Scalar.Fraction(Rect.Min[Axis] + reach, Rect.Max[Axis] - reach, along));
    }

    protected override void BeforeLayout()
    {
        Filling?.FillAmount = Fraction;
        Handle?.Anchor = IsVertical ? Anchor.At(0.5f, Fraction) : Anchor.At(Fraction, 0.5f);
    }
}
