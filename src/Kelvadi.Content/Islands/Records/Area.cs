namespace Kelvadi.Content.Islands;

/// <summary>
/// A patch of the map: a disc round one point, a band along a curve through several, or, without a radius, all that the
/// curve encloses when it is closed.
/// </summary>
/// <param name="Ragged">How many metres the outline wanders in and out.</param>
public sealed record Area(Vector2[] Points, float Radius = 0f, float Ragged = 0f)
{
    private const float RaggedGrain = 11f;

    private readonly Lazy<Outline> _outline = new(() => new Outline(Points, isClosed: Radius == 0f));

    /// <summary>A rectangle that holds the area and <paramref name="margin"/> metres around it.</summary>
    public Rect Extent(float margin = 0f)
    {
        var reach = new Vector2(Radius + Ragged + margin);
        return new Rect(_outline.Value.Extent.Min - reach, _outline.Value.Extent.Max + reach);
    }

    /// <summary>The point at a share, from 0 to 1, of the way along the curve.</summary>
    public Vector2 PointAt(float along) => _outline.Value.PointAt(along);

    /// <summary>How far inside the area a point lies; negative outside.</summary>
    public float Inside(Vector2 point) => Inside(point, out _);

    /// <param name="along">The share of the curve, from 0 to 1, that comes before the point.</param>
    public float Inside(Vector2 point, out float along)
    {
        float inside = Radius - _outline.Value.DistanceTo(point, out along);
        return Ragged == 0f ? inside : inside + Ragged * Noise.Layered(point / RaggedGrain, 2);
    }
}
