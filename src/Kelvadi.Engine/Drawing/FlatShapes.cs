namespace Kelvadi.Engine.Drawing;

/// <summary>White shapes of radius 1 that face whoever looks along Z. Their normals bulge, so light rounds them.</summary>
public static class FlatShapes
{
    /// <summary>A disc that is solid out to the <paramref name="core"/> and fades from there to its rim.</summary>
    public static MeshData SoftDisc(float core, int sectors) =>
        Layered(sectors, Circle, (core, 1f), ((core + 1f) / 2f, 0.4f), (1f, 0f));

    /// <summary>The point of the unit circle at an angle, clockwise from the top.</summary>
    public static Vector2 Circle(float degrees) => new(Scalar.Sin(degrees), Scalar.Cos(degrees));

    /// <summary>Copies of an outline at rising sizes, joined up; the middle has the alpha of the smallest.</summary>
    /// <param name="outline">The point at each angle, going clockwise.</param>
    public static MeshData Layered(
        int sectors, Func<float, Vector2> outline, params ReadOnlySpan<(float Size, float Alpha)> layers)
    {
        var shape = new MeshBuilder();
        int middle = shape.Add(VertexAt(Vector2.Zero, layers[0].Alpha));
        foreach ((float size, float alpha) in layers)
        {
            int first = shape.Vertices.Count;
            for (int sector = 0; sector < sectors; sector++)
            {
                int here = shape.Add(VertexAt(outline(360f * sector / sectors) * size, alpha));
                int next = first + (sector + 1) % sectors;
                if (first > middle + 1)
                    shape.Quad(here, next, next - sectors, here - sectors);
                else if (alpha > 0f)
                    shape.Triangle(middle, here, next);
            }
        }

        return shape.Build();
    }

    private static Vertex VertexAt(Vector2 point, float alpha) =>
        new(new Vector3(point, 0f), new Vector3(point, -0.7f).Normalized, (Color.White with { A = alpha }).Packed);
}
