/*
 * Prepares a spawned canvas for interface tests and turns a player's actions into input events.
 * Every action goes through Post, which runs one frame, so its effect can be read as soon as the
 * helper returns. Positions are in screen pixels, as ScreenRect gives them.
 */
namespace Kelvadi.Engine.Tests.Ui;

/// <summary>A canvas on which a unit is two pixels, and the steps of a player at it.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly TextStyle Style = new(20f, Color.Black);

    protected UiTest()
    {
        // The size is set before the canvas spawns, so that its first layout already has the right
        // scale.
        World.Screen.Size = 2f * Canvas.LeastSize;
        Canvas.Spawn();
    }

    protected Canvas Canvas { get; } = new("Canvas");

    protected T Show<T>(T widget) where T : Widget
    {
        Canvas.Children.Add(widget);
        // The frame lays the widget out; callers read its ScreenRect straight away.
        RunFrames();
        return widget;
    }

    protected void Post(InputEvent inputEvent)
    {
        World.Input.Post(inputEvent);
        RunFrames();
    }

    protected void Pointer(InputKind kind, Vector2 pixel, int pointer = InputEvent.Mouse) =>
        Post(new InputEvent(kind) { Position = pixel, Pointer = pointer });

    protected void Drag(Vector2 from, Vector2 to)
    {
        Pointer(InputKind.PointerDown, from);
        Pointer(InputKind.PointerMove, to);
        Pointer(InputKind.PointerUp, to);
    }

    protected void Click(Widget widget) => Drag(widget.ScreenRect.Center, widget.ScreenRect.Center);

    protected void Hold(Key key) => Post(new InputEvent(InputKind.KeyDown) { Key = key });

    protected void Press(Key key)
    {
        Hold(key);
        Post(new InputEvent(InputKind.KeyUp) { Key = key });
    }

    protected QuadList Paint(QuadList? reused = null)
    {
        QuadList quads = reused ?? new QuadList();
        // Clearing lets a caller reuse one list, but the previous painting in it is lost.
        quads.Clear();
        Canvas.Get<FlatDrawable>().Paint(quads);
        return quads;
    }
}
