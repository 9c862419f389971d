namespace Kelvadi.Engine;

/// <summary>The surface the game is shown on, in pixels, with the origin at the lower left.</summary>
public sealed class Screen
{
    public Vector2 Size { get; set; } = new(1280f, 720f);

    /// <summary>The part that no notch or system bar covers; null where that is all of it.</summary>
    public Rect? Uncovered { get; set; }

    public Rect SafeRegion => Uncovered ?? new Rect(Vector2.Zero, Size);

    /// <summary>Dots per inch, or 0 when unknown.</summary>
    public float Density { get; set; }
}
