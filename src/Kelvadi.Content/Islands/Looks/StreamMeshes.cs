namespace Kelvadi.Content.Islands;

/// <summary>Running water, whose vertices give metres across and downstream as their <c>Uv</c> and foam as their red.</summary>
internal sealed class StreamMaterial : Material
{
    public StreamMaterial() => (Blending, IsTwoSided) = (Blending.Translucent, true);

    public required Color Water { get; init; }

    public override string Shader => "stream";

    public override void Supply(IShaderInputs inputs) => inputs.Set("uWater", Water);
}

/// <summary>Drapes a ribbon of running water over the ground, which makes a waterfall wherever it crosses a cliff.</summary>
internal static class StreamMeshes
{
    private const int Rows = 56;

    /// <summary>The share of its foam that the water keeps over each metre.</summary>
    private const float FoamLasting = 0.78f;

    private static readonly float[] Columns = [-1f, -0.7f, 0f, 0.7f, 1f];

    public static MeshData Ribbon(IslandGround ground, Area course)
    {
        var mesh = new MeshBuilder();
        (float run, float foam, Vector3 last) = (0f, 0f, SurfaceAt(ground, course.PointAt(0f)));
        for (int row = 0; row <= Rows; row++)
        {
            float along = (float)row / Rows;
            Vector2 center = course.PointAt(along);
            Vector2 flow = (course.PointAt(along + 0.01f) - course.PointAt(along - 0.01f)).Normalized;
            Vector3 middle = SurfaceAt(ground, center);
            float step = Vector3.Distance(last, middle);
            foam = MathF.Max(foam * MathF.Pow(FoamLasting, step), (last - middle).Normalized.Y);
            (run, last) = (run + step, middle);

            // It spreads as it runs into still water, and fades at both ends.
            float halfWidth = course.Radius * (1f + 0.9f * Scalar.Clamp01(ground.DepthAt(center) * 2f));
            float presence = Scalar.SmoothFraction(0f, 0.12f, along) * Scalar.SmoothFraction(1f, 0.82f, along);
            foreach (float across in Columns)
            {
                Vector3 position = SurfaceAt(ground, center + new Vector2(flow.Y, -flow.X) * across * halfWidth);
                var state = new Color(foam, 0f, 0f, MathF.Abs(across) < 1f ? presence : 0f);
                int corner = mesh.Add(new Vertex(position, Vector3.Up, state.Packed, new Vector2(across * course.Radius, run)));
                if (row > 0 && across > Columns[0])
                    mesh.Quad(corner - 1, corner, corner - Columns.Length, corner - Columns.Length - 1);
            }
        }

        return mesh.Build();
    }

    private static Vector3 SurfaceAt(IslandGround ground, Vector2 point)
    {
        Vector3 normal = ground.NormalAt(point), position = ground.Drop(point) + normal * (0.08f + 0.7f * (1f - normal.Y));
        return position with { Y = MathF.Max(position.Y, ground.WaterLevelAt(point) + 0.04f) };
    }
}
