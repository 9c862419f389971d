namespace Kelvadi.Engine.Ui;

/// <summary>How a label's letters look.</summary>
/// <param name="Size">The height of the type in canvas units.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; }

    public Color? Outline { get; init; }

    public Color? Shadow { get; init; }
}
