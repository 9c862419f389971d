namespace Kelvadi.Engine.Drawing;

/// <summary>The copies of an <see cref="InstanceField"/> in one square of the map, which can be ruled out together.</summary>
internal readonly record struct InstanceCell(Bounds Bounds, Instance[] Copies)
{
    private const float Width = 24f;

    /// <param name="radius">How far an unscaled copy reaches from its position.</param>
    public static InstanceCell[] Divide(Instance[] copies, float radius) =>
    [
        .. copies.GroupBy(copy => Vector2.Round(copy.Position.OnMap / Width)).Select(square => new InstanceCell(
            square.Aggregate(Bounds.Empty, (box, copy) => box.Including(Bounds.Around(copy.Position, new(radius * copy.Scale)))),
            [.. square])),
    ];
}
