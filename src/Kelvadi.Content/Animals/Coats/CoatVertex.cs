namespace Kelvadi.Content.Animals;

/// <summary>
/// How the vertices of an animal speak to the shader of a <see cref="Coat"/>. The band in which <c>Uv.Y</c> lies tells fur,
/// trims and eyes apart; the alpha of the colour is always how much of the sky the vertex sees.
/// </summary>
internal static class CoatVertex
{
    private const float TrimBand = 2f;
    private const float EyeBand = 5f;

    /// <param name="depths">
    /// How far inside the pale, the dark and the back region the vertex is, from -1 to 1. Distances, unlike colours, give a
    /// crisp and smooth edge in the middle of a large triangle.
    /// </param>
    /// <param name="run">The coordinate across which stripes lie.</param>
    /// <param name="pattern">Up to 1, how strongly the pattern shows; down to -1, how deep in the hollow of an ear it is.</param>
    public static Vertex Fur(Vector3 point, Vector3 normal, Vector3 depths, float openness, float run = 0f, float pattern = 0f)
    {
        Vector3 stored = (depths + Vector3.One) / 2f;
        return new Vertex(point, normal, new Color(stored.X, stored.Y, stored.Z, openness).Packed, new Vector2(run, pattern));
    }

    /// <summary>The depths of a vertex that lies wholly in one region.</summary>
    public static Vector3 Within(Region region) =>
        new(region == Region.Pale ? 1f : -1f, region == Region.Dark ? 1f : -1f, region == Region.Back ? 1f : -1f);

    public static Vertex Trim(Vector3 point, Vector3 normal, Color color, float openness, float gloss) =>
        new(point, normal, (color with { A = openness }).Packed, new Vector2(gloss, TrimBand));

    /// <param name="place">Within the unit circle: X towards the outer corner, Y up.</param>
    public static Vertex Eye(Vector3 point, Vector3 normal, Color iris, Vector2 place) =>
        new(point, normal, iris.Packed, place with { Y = EyeBand + place.Y });
}
