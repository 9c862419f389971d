namespace Kelvadi.Engine.Ui;

/// <summary>
/// A window onto content that is longer than it, moved by dragging, the wheel or a scrollbar. The content hangs from the top
/// left, and its anchored position is how far it has been scrolled.
/// </summary>
public class ScrollView : Image
{
    private const float WheelUnits = 70f;
    private const float Friction = 8f;
    private const float RestingSpeed = 2f;

    private readonly Widget _viewport = new("Viewport") { Anchor = Anchor.Fill, Clips = true };
    private float _speed;
    private float _lastOffset;
    private bool _isDragged;

    public ScrollView(string name, params ReadOnlySpan<Component> components)
        : base(name, null, components) => Children.Add(_viewport);

    /// <summary>Told the new <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public Action<Vector2>? Scrolled { get; set; }

    public bool IsHorizontal { get; init; }

    public required Widget Content
    {
        get;
        init => _viewport.Children.Add(field = value);
    }

    /// <summary>It becomes a child, and stays in step with the content.</summary>
    public Scrollbar? Scrollbar
    {
        get;
        init
        {
            Children.Add(field = value!);
            field.Changed += fraction => Fraction = fraction;
        }
    }

    /// <summary>From (0, 0) at the content's lower left to (1, 1) at its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get => IsHorizontal ? new Vector2(Fraction, 1f) : new Vector2(0f, Fraction);
        set => Fraction = value[Axis];
    }

    internal override bool TakesDrags => true;

    private int Axis => IsHorizontal ? 0 : 1;

    private float Range => MathF.Max(0f, Content.Rect.Size[Axis] - _viewport.Rect.Size[Axis]);

    /// <summary>Units from the left or top end.</summary>
    private float Offset
    {
        get => IsHorizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Math.Clamp(value, 0f, Range) * (IsHorizontal ? -Vector2.UnitX : Vector2.UnitY);
    }

    private float Fraction
    {
        get => IsHorizontal ? Scalar.Fraction(0f, Range, Offset) : 1f - Scalar.Fraction(0f, Range, Offset);
        set
        {
            LayOut();
            (Offset, _speed) = (Range * (IsHorizontal ? value : 1f - value), 0f);
        }
    }

    internal void TurnWheel(float notches) => _speed -= notches * WheelUnits * Friction;

    internal override void BeginDrag(PointerEvent pointer) => _isDragged = true;

    internal override void Drag(PointerEvent pointer)
    {
        Vector2 moved = FromScreen(pointer.Position) - FromScreen(pointer.Position - pointer.Movement);
        Offset += IsHorizontal ? -moved.X : moved.Y;
    }

    internal override void EndDrag(PointerEvent pointer) => _isDragged = false;

    protected override void BeforeLayout() => Content.Anchor = IsHorizontal ? Anchor.LeftEdge : Anchor.TopEdge;

    // The content is what overflows, so it asks for no room along the way it scrolls.
    protected override Vector2 MeasureContent(float width) =>
        Content.Measure(width) * (IsHorizontal ? Vector2.UnitY : Vector2.UnitX);

    protected override void ArrangeChildren(Rect inner)
    {
        Place(_viewport, inner);
        Scrollbar?.VisibleShare = Range > Slack ? _viewport.Rect.Size[Axis] / Content.Rect.Size[Axis] : 1f;
        Scrollbar?.SetQuietly(Fraction);
        foreach (SceneObject child in Children)
        {
            if (child != _viewport)
                Place(child, inner);
        }
    }

    protected override void Update(float seconds)
    {
        if (_isDragged && seconds > 0f)
        {
            _speed = (_speed + (Offset - _lastOffset) / seconds) / 2f;
        }
        else
        {
            Offset += _speed * seconds;
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0f : _speed * (1f - Scalar.Damping(Friction, seconds));
        }

        if (Offset == _lastOffset)
            return;

        _lastOffset = Offset;
        Scrolled?.Invoke(NormalizedPosition);
    }
}
