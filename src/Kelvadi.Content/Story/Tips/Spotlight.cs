namespace Kelvadi.Content.Story;

/// <summary>
/// A beating frame and an arrow on a widget, which is looked for by name when the spotlight first shows. With an action it
/// stands in for that widget, and takes its presses and its keys.
/// </summary>
internal sealed class Spotlight : Widget
{
    private const float Gap = 7f;
    private const float Beat = 3f;
    private const float BeatsPerSecond = 1.3f;
    private const float ArrowGap = 30f;
    private const float OblongRatio = 1.3f;

    private static readonly Sprite RoundFrame =
        new VectorSprite(new Vector2(100f), Strokes("circle 50 50 50", 6f)) { Bleed = 14f };

    private static readonly Sprite OblongFrame =
        new VectorSprite(new Vector2(48f), Strokes("box 0 0 48 48 18", 4.5f)) { Border = 22f, Bleed = 12f };

    private readonly SceneObject _searched;
    private readonly string _targetName;
    private readonly Image _frame = new("Frame") { Anchor = Anchor.Fill };
    private readonly Arrow _arrow = new();

    // The frame would run across the key's cap, so the cap is shown again above it.
    private readonly KeyCap _capAbove = new() { Anchor = Anchor.Center, Pivot = new Vector2(0.5f), IsActive = false };
    private Widget? _target;
    private KeyCap? _cap;

    public Spotlight(SceneObject searched, string targetName, Action? pressed = null) : base("Spotlight")
    {
        (_searched, _targetName, IsActive) = (searched, targetName, false);
        Children.Add([_frame, _capAbove, _arrow]);
        if (pressed is not null)
            Add(new StandIn(pressed));
    }

    /// <summary>The side on which the arrow stands.</summary>
    public Vector2 ArrowSide { get; init; } = Vector2.UnitY;

    protected override void Update(float seconds)
    {
        if (_target is null && _searched.FindWidget<Widget>(_targetName) is { } found)
            (_target, _cap, _capAbove.KeysOf) = (found, found.Children.OfType<KeyCap>().FirstOrDefault(), found);
        if (_target is not null && Find<StandIn>() is not null)
            Keys = _target.Keys;
    }

    protected override void BeforeLayout()
    {
        Alpha = _target is null ? 0f : 1f;
        if (_target is not { } target)
            return;

        var parent = (Widget)Parent!;
        Vector2 least = parent.FromScreen(target.ScreenRect.Min), most = parent.FromScreen(target.ScreenRect.Max);

        // The frame goes round the key's cap too, which would otherwise be cut by it.
        _capAbove.IsActive = _cap is { IsActive: true, Alpha: > 0f };
        if (_capAbove.IsActive)
        {
            (least, most) = (Vector2.Min(least, parent.FromScreen(_cap!.ScreenRect.Min)),
                Vector2.Max(most, parent.FromScreen(_cap.ScreenRect.Max)));
            _capAbove.AnchoredPosition = parent.FromScreen(_cap.ScreenRect.Center) - (least + most) / 2f;
        }
        float beat = Scalar.Sin((float)World.Time.Elapsed * BeatsPerSecond * 360f);
        Size = most - least + new Vector2(2f * Gap);
        AnchoredPosition = (least + most) / 2f - parent.Rect.Center;
        _frame.Margin = -Beat * (1f + beat) / 2f;
        _frame.Sprite = MathF.Max(Width / Height, Height / Width) < OblongRatio ? RoundFrame : OblongFrame;
        _arrow.Point(-ArrowSide, ArrowSide * (Size / 2f + new Vector2(ArrowGap)));
    }

    private static VectorShape[] Strokes(string outline, float width) =>
    [
        new(outline) { Stroke = Palette.Gold, Width = 2.2f * width, Blur = 3.5f },
        new(outline) { Stroke = Palette.Gold, Width = width },
        new(outline) { Stroke = Palette.Paper, Width = 0.4f * width },
    ];

    // It acts on the press, since a player who is told of a key to run by is likely to hold it down.
    private sealed class StandIn(Action pressed) : Component, IPointerDownListener
    {
        public void OnPointerDown(PointerEvent eventData) => pressed();
    }
}
