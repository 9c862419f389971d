namespace Kelvadi.Engine.Ui;

/// <summary>
/// The root of a tree of widgets that covers the screen. It is 960 by 540 units, and grows in width or in height to match
/// the shape of the window.
/// </summary>
public class Canvas : Widget
{
    private readonly View _view;

    public Canvas(string name, params ReadOnlySpan<Component> components) : base(name, components)
    {
        Anchor = Anchor.Fill;
        _view = Add(new View(this));
    }

    public static Vector2 LeastSize => new(960f, 540f);

    /// <summary>A higher order is painted over a lower one, and is asked first about input.</summary>
    public int Order
    {
        get => _view.Order;
        init => _view.Order = value;
    }

    /// <summary>The pixels that one unit takes, and so how finely text and sprites are drawn.</summary>
    public virtual float PixelsPerUnit => ScreenPixelsPerUnit;

    internal static float ScreenPixelsPerUnit => MathF.Min(World.Screen.Size.X / LeastSize.X, World.Screen.Size.Y / LeastSize.Y);

    internal virtual void LayOutAll() =>
        Arrange(new Rect(Vector2.Zero, World.Screen.Size / PixelsPerUnit), Matrix3x2.CreateScale(PixelsPerUnit));

    // The canvas's own object may stand anywhere in the scene; that is no part of its layout.
    private protected override Matrix3x2 OwnTransform() => Matrix3x2.Identity;

    private sealed class View(Canvas canvas) : FlatDrawable
    {
        public override bool IsInWorld => canvas is WorldCanvas;

        public override void Paint(QuadList quads)
        {
            Painter painter = IsInWorld ? World.Ui.WorldPainter : World.Ui.ScreenPainter;
            canvas.LayOutAll();
            painter.Begin(quads, canvas.PixelsPerUnit);
            PaintBranch(canvas, painter, Color.White);
        }

        protected override void WhenEnabled()
        {
            base.WhenEnabled();
            World.Ui.Add(canvas);
        }

        protected override void WhenDisabled()
        {
            base.WhenDisabled();
            World.Ui.Remove(canvas);
        }
    }
}
