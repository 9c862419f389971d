using Kelvadi.Content.Kit;

namespace Kelvadi.Game.Tests.Harness;

// Widgets are worked as a player would work them, so one that is hidden or covered fails the step.
public sealed partial class GameRun
{
    /// <summary>A widget of this name shows, and no modal window covers it.</summary>
    public bool Sees(string name) => World.Ui.Find(name) is not null;

    public T Widget<T>(string name) where T : Widget =>
        Assert.IsAssignableFrom<T>(
            World.Ui.Find(name) ?? throw new InvalidOperationException($"No widget '{name}' is within reach."));

    public void Click(string name) => Click(Widget<Widget>(name));

    /// <summary>Presses the mouse on the middle of a widget, and lets go there after some seconds.</summary>
    public void Click(Widget widget, float heldFor = 0f)
    {
        Widget? hit = World.Ui.WidgetAt(widget.ScreenRect.Center);
        Assert.True(
            hit is not null && (widget.Branch().Contains(hit) || hit.Branch().Contains(widget)),
            $"A click on '{widget}' would land on '{hit}'.");
        Mouse(InputKind.PointerDown, widget.ScreenRect.Center);
        Seconds(heldFor);
        Mouse(InputKind.PointerUp, widget.ScreenRect.Center);
    }

    /// <summary>Drags the mouse from one pixel to another.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Mouse(InputKind.PointerDown, from);
        for (int frame = 1; frame <= frames; frame++)
            Mouse(InputKind.PointerMove, from.Towards(to, (float)frame / frames));

        Mouse(InputKind.PointerUp, to);
    }

    /// <summary>Presses the key that a button shows in its corner, as a player who reads it would.</summary>
    public void PressKeyShownOn(Widget button)
    {
        string cap = Assert.Single(button.Branch().OfType<KeyCap>(), shown => shown.Alpha > 0f).FindWidget<Label>("Key")!.Text;
        Press(cap == "Esc" ? Key.Escape : Enum.Parse<Key>(char.IsAsciiDigit(cap[0]) ? $"Digit{cap}" : cap));
    }

    public void Type(string text) => Post(new InputEvent(InputKind.Text) { Text = text });

    public void Mouse(InputKind kind, Vector2 pixel) => Post(new InputEvent(kind) { Position = pixel });
}
