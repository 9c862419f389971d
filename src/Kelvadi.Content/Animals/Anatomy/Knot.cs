using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kelvadi.Content.Animals;

/// <summary>A point on the axis of a limb and the thickness there; in data, [x, y, z, radius].</summary>
[JsonConverter(typeof(AsArray))]
public readonly record struct Knot(Vector3 At, float Radius)
{
    public Knot Towards(Knot to, float factor) => new(At.Towards(to.At, factor), Scalar.Lerp(Radius, to.Radius, factor));

    /// <summary>A knot moved by so many of its own radii, and resized.</summary>
    public Knot Shifted(Vector3 radii, float size) => new(At + radii * Radius, Radius * size);

    /// <summary>A smooth curve through the knots, in which every span is cut into pieces.</summary>
    public static Knot[] Curve(Knot[] knots, int pieces)
    {
        if (knots.Length < 3)
            return knots;

        var curve = new Knot[(knots.Length - 1) * pieces + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = i / pieces;
            float t = i % pieces / (float)pieces;
            (Vector4 a, Vector4 b, Vector4 c, Vector4 d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            Vector4 point = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
            curve[i] = new Knot(point.AsVector3(), MathF.Max(point.W, 0f));
        }

        return curve;

        Vector4 Point(int index)
        {
            Knot knot = knots[Math.Clamp(index, 0, knots.Length - 1)];
            return new Vector4(knot.At, knot.Radius);
        }
    }

    private sealed class AsArray : JsonConverter<Knot>
    {
        public override Knot Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [float x, float y, float z, float radius]
                ? new Knot(new Vector3(x, y, z), radius)
                : throw new JsonException("Expected [x, y, z, radius].");

        public override void Write(Utf8JsonWriter writer, Knot value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.At.X, value.At.Y, value.At.Z, value.Radius], options);
    }
}
