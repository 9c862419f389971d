namespace Kelvadi.Engine.Ui;

/// <summary>A widget that shows something in a colour.</summary>
public abstract class Graphic(string name, ReadOnlySpan<Component> components) : Widget(name, components)
{
    /// <summary>The colour of a text, or what multiplies a sprite. It does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;
}
