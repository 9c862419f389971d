namespace Kelvadi.Content.Scenery;

/// <summary>Ropes of red and white floats on the water, which mark a line that a swimmer cannot cross.</summary>
internal static class FloatLines
{
    private const float FloatRadius = 0.22f;
    private const float RopeRadius = 0.03f;

    // A long line far out at sea is only seen from the water: each of its floats is round near by, plainer farther off, and
    // not drawn at all beyond that.
    private const float RoundReach = 40f;
    private const float FarthestReach = 140f;

    private static readonly Color Rope = Color.Hex(0xD9B87F);
    private static readonly Color[] Floats = [Color.Hex(0xEE5A4F), Color.Hex(0xFFF6DF)];
    private static readonly Vector3 Lift = Vector3.Up * 2f * RopeRadius;
    private static readonly Mesh RoundFloat = White(Forms.Ball(1));
    private static readonly Mesh PlainFloat = White(Forms.Ball(0));

    /// <summary>One line, along its object's forward axis and centred on it.</summary>
    public static MeshView Along(float length, float spacing)
    {
        Mesh line = Sculpture.Of(sculpture =>
        {
            Vector3 end = Vector3.Forward * length / 2f;
            sculpture.Add(Forms.Rod(Lift - end, Lift + end, RopeRadius, sides: 4), Rope);
            for (int i = 0; i * spacing < length; i++)
                sculpture.Add(Forms.Ball(1).Scaled(FloatRadius).Moved(Lift - end + Vector3.Forward * i * spacing), Floats[i % Floats.Length]);
        });
        return new MeshView(line) { CastsShadow = false };
    }

    /// <summary>Long lines on the sea, by their ends on the map.</summary>
    public static SceneObject Marking(IReadOnlyList<(Vector2 From, Vector2 To)> lines, float spacing)
    {
        Mesh ropes = Sculpture.Of(sculpture =>
        {
            foreach ((Vector2 from, Vector2 to) in lines)
                sculpture.Add(Forms.Rod(from.AtHeight(0f) + Lift, to.AtHeight(0f) + Lift, RopeRadius, sides: 4), Rope);
        });
        var floats = new Generated<Instance[]>(() => [.. lines.SelectMany(line => FloatsAlong(line, spacing))]);
        DetailLevel[] levels = [new(RoundFloat, RoundReach), new(PlainFloat, FarthestReach)];
        return new SceneObject("Float lines")
        {
            Children =
            {
                new SceneObject("Ropes", new MeshView(ropes) { CastsShadow = false }),
                new SceneObject("Floats", new InstanceField(floats, levels) { CastsShadow = false }),
            },
        };
    }

    private static Mesh White(Form ball) => Sculpture.Of(sculpture => sculpture.Add(ball.Scaled(FloatRadius), Color.White));

    private static IEnumerable<Instance> FloatsAlong((Vector2 From, Vector2 To) line, float spacing)
    {
        float length = Vector2.Distance(line.From, line.To);
        for (int i = 0; i * spacing < length; i++)
        {
            Vector3 place = Vector2.Lerp(line.From, line.To, i * spacing / length).AtHeight(0f) + Lift;
            yield return new Instance(place, 1f, Quaternion.Identity, Floats[i % Floats.Length].Packed);
        }
    }
}
