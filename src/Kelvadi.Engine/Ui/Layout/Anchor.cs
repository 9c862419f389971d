namespace Kelvadi.Engine.Ui;

/// <summary>
/// Where a widget holds on to the room it is given, in fractions from the lower left. On an axis where the two ends differ,
/// the widget stretches between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor TopLeft => At(0f, 1f);

    public static Anchor Top => At(0.5f, 1f);

    public static Anchor TopRight => At(1f, 1f);

    public static Anchor Left => At(0f, 0.5f);

    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Right => At(1f, 0.5f);

    public static Anchor BottomLeft => At(0f, 0f);

    public static Anchor Bottom => At(0.5f, 0f);

    public static Anchor BottomRight => At(1f, 0f);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One);

    public static Anchor FullWidth => new(new(0f, 0.5f), new(1f, 0.5f));

    public static Anchor FullHeight => new(new(0.5f, 0f), new(0.5f, 1f));

    public static Anchor TopEdge => new(Vector2.UnitY, Vector2.One);

    public static Anchor BottomEdge => new(Vector2.Zero, Vector2.UnitX);

    public static Anchor LeftEdge => new(Vector2.Zero, Vector2.UnitY);

    public static Anchor RightEdge => new(Vector2.UnitX, Vector2.One);

    public Vector2 Middle => (Min + Max) / 2f;

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y));
}
