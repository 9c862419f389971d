namespace Kelvadi.Engine.Ui;

/// <summary>
/// A rectangle of the interface, on a <see cref="Canvas"/>. By itself it shows nothing and groups its children, whose
/// alpha, clipping and input it governs. A plain object among widgets is passed through as if it were not there.
/// </summary>
public partial class Widget(string name, params ReadOnlySpan<Component> components) : SceneObject(name, components)
{
    private float _presence;
    private int _updatedFrame = -1;

    /// <summary>The opacity of the whole branch.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>Children neither show nor take the pointer outside this widget.</summary>
    public bool Clips { get; set; }

    /// <summary>With a time, the widget fades in when it is switched on and lingers, fading, when it is switched off.</summary>
    public float FadeSeconds { get; set; }

    /// <summary>How far the widget has faded in, from 0 to 1.</summary>
    public float Presence => FadeSeconds <= 0f ? 1f : _updatedFrame >= World.Time.Frame - 1 ? _presence : 0f;

    public Canvas? Canvas
    {
        get
        {
            SceneObject? ancestor = this;
            while (ancestor is not (null or Ui.Canvas))
                ancestor = ancestor.Parent;

            return (Canvas?)ancestor;
        }
    }

    protected static World World => World.Current;

    /// <summary>Multiplies the colours of the whole branch.</summary>
    protected Color Tint { get; set; } = Color.White;

    internal static void UpdateBranch(SceneObject member, FrameTime time)
    {
        if (!IsShown(member))
            return;

        if (member is Widget widget)
        {
            if (widget.FadeSeconds > 0f)
                widget.Fade(time.UnscaledDelta / widget.FadeSeconds);

            widget._updatedFrame = time.Frame;
            widget.Update(time.UnscaledDelta);
        }

        for (int i = 0; i < member.Children.Count; i++)
            UpdateBranch(member.Children[i], time);
    }

    internal static void PaintBranch(SceneObject member, Painter painter, Color tint)
    {
        if (!IsShown(member))
            return;

        Rect? outerClip = painter.Clip;
        if (member is Widget widget)
        {
            tint *= widget.Tint with { A = widget.Tint.A * widget.Alpha * widget.Presence };
            if (tint.A <= 0f)
                return;

            Rect bounds = widget.Bounds;
            if (outerClip?.Intersect(bounds).IsEmpty != true)
            {
                painter.MoveTo(widget.ToCanvas, tint);
                widget.Paint(painter);
            }

            if (widget.Clips)
                painter.Clip = outerClip?.Intersect(bounds) ?? bounds;
        }

        foreach (SceneObject child in member.Children)
            PaintBranch(child, painter, tint);

        painter.Clip = outerClip;
    }

    /// <summary>Runs at the top of every frame in which the widget shows, on unscaled time.</summary>
    protected virtual void Update(float seconds) { }

    /// <summary>Paints the widget itself, within <see cref="Rect"/>; its children follow.</summary>
    protected virtual void Paint(Painter painter) { }

    private static bool IsShown(SceneObject member) => member.IsActive || member is Widget { _presence: > 0f };

    private void Fade(float step) => _presence = Scalar.MoveTowards(Presence, IsActive ? 1f : 0f, step);
}
