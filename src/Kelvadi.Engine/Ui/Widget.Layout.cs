namespace Kelvadi.Engine.Ui;

// Layout is worked out afresh whenever it is needed, which costs less than keeping track of what changed.
public partial class Widget
{
    /// <summary>What rounding may take from a measured length before it comes back as the room to fit into.</summary>
    protected const float Slack = 0.01f;

    private Vector2? _pivot;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>
    /// The point that is set on the anchor, and about which the widget scales and turns. It follows the anchor until set.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot ?? Anchor.Middle;
        set => _pivot = value;
    }

    /// <summary>
    /// From the anchor to the pivot, with Y up. <see cref="SceneObject.LocalPosition"/> is added, for animations.
    /// </summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>On an axis left at 0 the widget fits its content; on one where it stretches, this is what it asks for.</summary>
    public Vector2 Size { get; set; }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Room kept free round the widget.</summary>
    public Insets Margin { get; set; }

    /// <summary>Room kept free round its children.</summary>
    public Insets Padding { get; set; }

    /// <summary>In a row or column, the widget's share of the length that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>The widget takes no room in its parent, and its anchor refers to the whole parent, padding included.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle as last laid out, measured from the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The pixels that the widget covers now.</summary>
    public Rect ScreenRect
    {
        get
        {
            LayOut();
            return Bounds;
        }
    }

    /// <summary>
    /// The pixels that the widget covered when its canvas was last laid out. After one <see cref="LayOut"/>, it reads many widgets
    /// of a canvas for the price of one.
    /// </summary>
    public Rect LaidOutScreenRect => Bounds;

    internal bool IsInLayout => IsActive && !IgnoresLayout;

    /// <summary>Takes the widget's units to pixels or, on a canvas in the world, to metres.</summary>
    internal Matrix3x2 ToCanvas { get; private set; } = Matrix3x2.Identity;

    /// <summary>A scale about the centre that a widget applies to itself, so that it never fights an animation.</summary>
    protected float Swell { get; set; } = 1f;

    private Rect Bounds
    {
        get
        {
            Matrix3x2 m = ToCanvas;
            Vector2 reach = (Vector2.Abs(new(m.M11, m.M12)) * Rect.Width + Vector2.Abs(new(m.M21, m.M22)) * Rect.Height) / 2f;
            var center = Vector2.Transform(Rect.Center, m);
            return new Rect(center - reach, center + reach);
        }
    }

    /// <summary>Brings <see cref="Rect"/> up to date, for this widget and all that show on its canvas.</summary>
    public void LayOut() => Canvas?.LayOutAll();

    /// <summary>A pixel of the screen in the widget's units, measured from its pivot.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToCanvas, out Matrix3x2 inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MaxValue);

    /// <summary>Moves the widget so that its pivot lies on a pixel of the screen.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        LayOut();
        if (Parent is Widget parent)
            AnchoredPosition += parent.FromScreen(pixel) - parent.FromScreen(ToCanvas.Translation);
    }

    /// <summary>The room that the widget asks for, margin included, when it may be as wide as <paramref name="width"/>.</summary>
    internal Vector2 Measure(float width) => Fit(Width > 0f ? Width : width - Margin.Total.X) + Margin.Total;

    internal void Arrange(Rect room, in Matrix3x2 parentToCanvas, bool fillsWidth = false, bool fillsHeight = false)
    {
        BeforeLayout();
        room = Margin.Shrink(room);
        var fills = new Vector2(fillsWidth ? 1f : 0f, fillsHeight ? 1f : 0f);
        Vector2 from = Anchor.Min * (Vector2.One - fills), stretch = Vector2.Max(Anchor.Max, fills) - from;
        Vector2 span = stretch * room.Size, size = span;
        if (stretch.X == 0f || stretch.Y == 0f)
        {
            Vector2 fitted = Fit(stretch.X > 0f ? span.X : Width > 0f ? Width : room.Width);
            size = new Vector2(stretch.X > 0f ? span.X : fitted.X, stretch.Y > 0f ? span.Y : fitted.Y);
        }

        Rect = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        Matrix3x2 own = OwnTransform();
        own.Translation += room.Min + from * room.Size + Pivot * span + AnchoredPosition;
        ToCanvas = own * parentToCanvas;
        ArrangeChildren(Padding.Shrink(Rect));
    }

    /// <summary>The last moment at which the widget can change its own placement or its children's.</summary>
    protected virtual void BeforeLayout() { }

    /// <summary>The size of what the widget holds, when that may be as wide as <paramref name="width"/>.</summary>
    protected virtual Vector2 MeasureContent(float width)
    {
        Vector2 size = Vector2.Zero;
        foreach (SceneObject child in Children)
        {
            if (child is Widget { IsInLayout: true } widget)
                size = Vector2.Max(size, widget.Measure(width));
        }

        return size;
    }

    protected virtual void ArrangeChildren(Rect inner)
    {
        foreach (SceneObject child in Children)
            Place(child, inner);
    }

    /// <summary>Lets a child place itself by its anchor.</summary>
    protected void Place(SceneObject child, Rect inner)
    {
        if (!IsShown(child))
            return;

        if (child is Widget widget)
        {
            widget.Arrange(widget.IgnoresLayout ? Rect : inner, ToCanvas);
            return;
        }

        foreach (SceneObject grandchild in child.Children)
            Place(grandchild, inner);
    }

    private protected virtual Matrix3x2 OwnTransform()
    {
        Matrix3x2 own = Matrix3x2.CreateScale(Swell, Rect.Center) * Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (!LocalRotation.IsIdentity)
            own *= Matrix3x2.CreateRotation(2f * MathF.Atan2(LocalRotation.Z, LocalRotation.W));

        own.Translation += new Vector2(LocalPosition.X, LocalPosition.Y);
        return own;
    }

    private Vector2 Fit(float width)
    {
        if (Width > 0f && Height > 0f)
            return Size;

        Vector2 content = MeasureContent(width - Padding.Total.X) + Padding.Total;
        return new Vector2(Width > 0f ? Width : content.X, Height > 0f ? Height : content.Y);
    }
}
