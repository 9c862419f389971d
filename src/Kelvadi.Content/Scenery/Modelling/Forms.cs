namespace Kelvadi.Content.Scenery;

/// <summary>The simple shapes that all scenery is modelled from.</summary>
public static class Forms
{
    /// <summary>The turn in degrees that spreads leaves and seeds most evenly.</summary>
    public const float GoldenAngle = 137.508f;

    private static readonly Form[] Balls = [Icosahedron(), Divided(Icosahedron()), Divided(Divided(Icosahedron()))];

    /// <summary>Left and right, as factors that mirror.</summary>
    public static IReadOnlyList<float> Sides { get; } = [-1f, 1f];

    /// <summary>Eight triangles round a point, for berries and buds.</summary>
    public static Form Bead { get; } = Lathe(4, new(0f, -1f), new(1f, 0f), new(0f, 1f));

    /// <summary>A ball of radius 1 with 20, 80 or 320 triangles, for a fineness of 0, 1 or 2.</summary>
    public static Form Ball(int fineness) => Balls[fineness];

    /// <summary>A ball with flat faces knocked off it.</summary>
    public static Form Stone(int fineness, int seed)
    {
        const int Cuts = 14;
        var chance = new Chance((ulong)seed);
        Form stone = Ball(fineness).Scaled(1.25f);
        for (int cut = 0; cut < Cuts; cut++)
        {
            Vector3 side = (Spread(cut, Cuts) + Jitter(chance) * 0.3f).Normalized;
            float depth = chance.Range(0.72f, 1f);
            stone = stone.Warped(point => point - side * MathF.Max(0f, Vector3.Dot(point, side) - depth));
        }

        return stone;
    }

    /// <summary>A box round the origin with its edges cut off.</summary>
    public static Form Box(float width, float height, float depth, float bevel)
    {
        var half = new Vector3(width, height, depth) / 2f;
        (float Y, float Inset)[] rings =
        [
            (-half.Y, float.MaxValue), (-half.Y, bevel), (bevel - half.Y, 0f),
            (half.Y - bevel, 0f), (half.Y, bevel), (half.Y, float.MaxValue),
        ];
        return Loft(rings.Length, 8, (ring, side) =>
        {
            Vector3 outward = Heading(side * 45f + 22.5f);
            bool onEnd = MathF.Abs(outward.Z) > MathF.Abs(outward.X);
            return new Vector3(
                MathF.CopySign(MathF.Max(0f, half.X - (onEnd ? bevel : 0f) - rings[ring].Inset), outward.X),
                rings[ring].Y,
                MathF.CopySign(MathF.Max(0f, half.Z - (onEnd ? 0f : bevel) - rings[ring].Inset), outward.Z));
        });
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun round the upright axis.</summary>
    public static Form Lathe(int sides, params Vector2[] profile) => Loft(profile.Length, sides, (ring, side) =>
        Heading(side * 360f / sides) * profile[ring].X + Vector3.Up * profile[ring].Y);

    /// <summary>A round limb along a line; both functions take the share of its length, from 0 to 1.</summary>
    public static Form Tube(int segments, int sides, Func<float, Vector3> line, Func<float, float> radius)
    {
        const float Step = 0.01f;
        var turns = new Quaternion[segments + 1];
        Quaternion turn = Quaternion.Identity;
        for (int ring = 0; ring <= segments; ring++)
        {
            float along = (float)ring / segments;
            turns[ring] = turn = Quaternion.Between(turn * Vector3.Up, line(along + Step) - line(along - Step)) * turn;
        }

        return Loft(segments + 1, sides, (ring, side) =>
            line((float)ring / segments) + turns[ring] * Heading(side * 360f / sides) * radius((float)ring / segments));
    }

    /// <summary>Triangles that all meet at the first point. They face up when the points go round as headings do.</summary>
    public static Form Fan(Vector3[] points) =>
        new(points, [.. Enumerable.Range(1, points.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);

    /// <summary>A straight tube.</summary>
    public static Form Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Tube(1, sides, along => from + (to - from) * along, _ => radius);

    /// <summary>Rings from the bottom up, whose points go round as headings do.</summary>
    public static Form Loft(int rings, int sides, Func<int, int, Vector3> point) => Weave(rings, sides, sides, point);

    /// <summary>An open sheet. It faces up when its rows run forward and its columns to the left.</summary>
    public static Form Sheet(int rows, int columns, Func<int, int, Vector3> point) => Weave(rows, columns, columns - 1, point);

    /// <summary>The curve that leaves one point towards <paramref name="bend"/> and arrives at the other.</summary>
    public static Func<float, Vector3> Curve(Vector3 from, Vector3 bend, Vector3 to) =>
        along => from * ((1f - along) * (1f - along)) + bend * (2f * along * (1f - along)) + to * (along * along);

    /// <summary>The level direction of a heading in degrees.</summary>
    public static Vector3 Heading(float degrees) => new(Scalar.Sin(degrees), 0f, Scalar.Cos(degrees));

    /// <summary>A place in an even spiral on the ground, as of the seeds in a sunflower.</summary>
    public static Vector3 Seed(int index) => Heading(index * GoldenAngle) * MathF.Sqrt(index);

    /// <summary>One of <paramref name="count"/> directions spread evenly over a ball, from the top down.</summary>
    public static Vector3 Spread(int index, int count)
    {
        float height = 1f - 2f * (index + 0.5f) / count;
        return Heading(index * GoldenAngle) * MathF.Sqrt(1f - height * height) + Vector3.Up * height;
    }

    /// <summary>A random offset of up to 1 along each axis.</summary>
    public static Vector3 Jitter(Chance chance) => new(chance.Range(-1f, 1f), chance.Range(-1f, 1f), chance.Range(-1f, 1f));

    private static Form Weave(int rows, int columns, int quadsInRow, Func<int, int, Vector3> point)
    {
        Vector3[] points = [.. Enumerable.Range(0, rows * columns).Select(index => point(index / columns, index % columns))];
        List<int> triangles = [];
        for (int row = 0; row < rows - 1; row++)
        {
            for (int column = 0; column < quadsInRow; column++)
            {
                (int a, int b) = (row * columns + column, row * columns + (column + 1) % columns);
                AddUnlessPinched(a, b, b + columns);
                AddUnlessPinched(a, b + columns, a + columns);
            }
        }

        return new Form(points, [.. triangles]);

        void AddUnlessPinched(int a, int b, int c)
        {
            if (points[a] != points[b] && points[b] != points[c] && points[c] != points[a])
                triangles.AddRange([a, b, c]);
        }
    }

    private static Form Icosahedron()
    {
        float latitude = MathF.Atan(0.5f);
        List<Vector3> points = [];
        List<int> triangles = [];
        for (int i = 0; i < 10; i++)
        {
            bool isUpper = i % 2 == 0;
            (int next, int afterNext) = ((i + 1) % 10, (i + 2) % 10);
            points.Add(Heading(i * 36f) * MathF.Cos(latitude) + Vector3.Up * MathF.Sin(isUpper ? latitude : -latitude));
            triangles.AddRange(isUpper ? [i, next, afterNext, i, afterNext, 10] : [i, afterNext, next, i, 11, afterNext]);
        }

        return new Form([.. points, Vector3.Up, Vector3.Down], [.. triangles]);
    }

    private static Form Divided(Form ball)
    {
        List<Vector3> points = [.. ball.Points];
        Dictionary<(int, int), int> middles = [];
        List<int> triangles = [];
        foreach (int[] corners in ball.Triangles.Chunk(3))
        {
            (int a, int b, int c) = (corners[0], corners[1], corners[2]);
            (int ab, int bc, int ca) = (Middle(a, b), Middle(b, c), Middle(c, a));
            triangles.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca]);
        }

        return new Form([.. points], [.. triangles]);

        int Middle(int a, int b)
        {
            (int, int) edge = (Math.Min(a, b), Math.Max(a, b));
            if (middles.TryAdd(edge, points.Count))
                points.Add((points[a] + points[b]).Normalized);

            return middles[edge];
        }
    }
}
