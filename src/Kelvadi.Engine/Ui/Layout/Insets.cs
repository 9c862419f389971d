namespace Kelvadi.Engine.Ui;

/// <summary>A distance from each side of a rectangle. A single number stands for the same distance all round.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float topAndBottom) : this(sides, topAndBottom, sides, topAndBottom) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float allRound) => new(allRound, allRound);

    public Rect Shrink(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Max - new Vector2(Right, Top));
}
