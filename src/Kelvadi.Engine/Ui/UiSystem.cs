namespace Kelvadi.Engine.Ui;

/// <summary>The canvases of a world: it keeps their widgets moving, and knows which widget a pixel or a key leads to.</summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = [];
    private readonly InputRouter _router;
    private readonly Lazy<Typeface> _regular = new(() => new Typeface("OpenSans-SemiBold.ttf"));
    private readonly Lazy<Typeface> _bold = new(() => new Typeface("OpenSans-ExtraBold.ttf"));

    internal UiSystem(World world)
    {
        _world = world;
        _router = new InputRouter(world, this);
    }

    private delegate bool Match<in T>(Widget widget, T argument);

    /// <summary>The field that keys type into.</summary>
    public InputField? Focused { get; internal set; }

    /// <summary>The widget that a press of the mouse would go to.</summary>
    public Widget? Hovered => _router.Hovered;

    /// <summary>Something modal shows, and so has the screen to itself.</summary>
    public bool IsAnyWindowOpen => OpenWindow is not null;

    /// <summary>The topmost modal widget that shows.</summary>
    public Widget? OpenWindow => Topmost(0, static (_, _) => false);

    internal Painter ScreenPainter { get; } = new(isInWorld: false);

    internal Painter WorldPainter { get; } = new(isInWorld: true);

    /// <summary>The topmost widget that stops the pointer at a pixel.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        foreach (Canvas canvas in _canvases)
        {
            if (canvas.TakesInput)
                canvas.LayOutAll();
        }

        return LastSeenAt(pixel);
    }

    /// <summary>Whether a finger began on the interface or, for the mouse with its button up, lies over it.</summary>
    public bool IsPointerOver(int pointer) => _router.IsOver(pointer);

    /// <summary>The widget shows and takes input, and no modal window covers it.</summary>
    public bool IsReachable(Widget widget) => Topmost(widget, static (other, sought) => other == sought) == widget;

    /// <summary>The topmost reachable widget of a name.</summary>
    public Widget? Find(string name) =>
        Topmost(name, static (widget, sought) => widget.Name == sought) is { } found && found.Name == name ? found : null;

    /// <summary>The same as <see cref="WidgetAt"/>, by the layout that was last painted.</summary>
    internal Widget? LastSeenAt(Vector2 pixel) => Topmost(pixel, static (widget, at) =>
        widget.Covers(at) && (widget.BlocksPointer || widget.TakesPresses || widget.TakesDrags) && !IsClippedAt(widget, at));

    internal Widget? BoundTo(Key key) => Topmost(key, IsBound) is { } found && IsBound(found, key) ? found : null;

    internal Typeface Typeface(bool isBold) => (isBold ? _bold : _regular).Value;

    internal void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void BeginFrame()
    {
        ScreenPainter.Atlas.Tidy(Canvas.ScreenPixelsPerUnit);
        WorldPainter.Atlas.Tidy(scale: 1f);
        _world.Guard(_router, static router => router.Route());
        for (int i = 0; i < _canvases.Count; i++)
            _world.Guard(_canvases[i], static canvas => Widget.UpdateBranch(canvas, World.Current.Time));
    }

    private static bool IsBound(Widget widget, Key key) => widget.Keys.Contains(key);

    private static bool IsClippedAt(SceneObject? member, Vector2 pixel) =>
        member is Widget { Clips: true } widget && !widget.Covers(pixel)
        || member is not null && IsClippedAt(member.Parent, pixel);

    private static Widget? Topmost<T>(SceneObject member, T argument, Match<T> matches)
    {
        if (!member.IsActive || member is Widget { TakesInput: false })
            return null;

        for (int i = member.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(member.Children[i], argument, matches) is { } found)
                return found;
        }

        return member is Widget widget && (widget.IsModal || matches(widget, argument)) ? widget : null;
    }

    /// <summary>The last widget painted that matches, or the modal widget that ends the search.</summary>
    private Widget? Topmost<T>(T argument, Match<T> matches)
    {
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            if (Topmost(_canvases[i], argument, matches) is { } found)
                return found;
        }

        return null;
    }
}
