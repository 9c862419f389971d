namespace Kelvadi.Engine.Ui;

/// <summary>The part of a canvas that no notch or system bar covers. Whatever keeps to the edges goes inside it.</summary>
public sealed class SafeRegion(params ReadOnlySpan<Component> components) : Widget("SafeRegion", components)
{
    protected override void BeforeLayout()
    {
        Screen screen = World.Screen;
        Anchor = new Anchor(screen.SafeRegion.Min / screen.Size, screen.SafeRegion.Max / screen.Size);
    }
}
