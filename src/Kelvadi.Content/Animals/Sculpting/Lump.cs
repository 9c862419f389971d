namespace Kelvadi.Content.Animals;

/// <summary>A shape as a distance field: a chain of tapered capsules, each of which follows a bone.</summary>
internal sealed class Lump
{
    private readonly Vector3 _unsquash;
    private readonly float _thinnest;

    /// <param name="bones">Shared out evenly along the path; without any, it follows the part that the shape is on.</param>
    public Lump(Shape shape, params BodyPart[] bones)
    {
        Knot[] path = shape.Path is [Knot ball] ? [ball, ball] : shape.Path;
        _unsquash = Vector3.One / shape.Squash;
        _thinnest = MathF.Min(shape.Squash.X, MathF.Min(shape.Squash.Y, shape.Squash.Z));
        Region = shape.Region;
        Blend = MathF.Max(shape.Blend * shape.Thickness, 1e-4f);
        Links = [.. path.Skip(1).Select((end, i) => new Link(
            path[i] with { At = path[i].At * _unsquash },
            end with { At = end.At * _unsquash },
            bones.Length == 0 ? shape.On : bones[i * bones.Length / (path.Length - 1)]))];
        Bounds = path.Aggregate(Bounds.Empty, (all, knot) => all.Including(Bounds.Around(knot.At, shape.Squash * knot.Radius)));
    }

    public Region Region { get; }

    /// <summary>The width in metres of the fillet that joins it to the rest.</summary>
    public float Blend { get; }

    public Link[] Links { get; }

    public Bounds Bounds { get; }

    /// <summary>A cheap test that the lump is no nearer than a distance.</summary>
    public bool IsBeyond(Vector3 point, float distance)
    {
        float gap = Vector3.DistanceSquared(point, Vector3.Clamp(point, Bounds.Min, Bounds.Max));
        return gap > 0f && (distance < 0f || gap * _thinnest * _thinnest > distance * distance);
    }

    public float Distance(Vector3 point)
    {
        float nearest = float.MaxValue;
        foreach (Link link in Links)
            nearest = float.MinNative(nearest, Distance(point, link));

        return nearest;
    }

    public float Distance(Vector3 point, Link link) => link.Distance(point * _unsquash) * _thinnest;

    /// <summary>The hull of two balls.</summary>
    internal sealed class Link
    {
        private readonly Knot _start;
        private readonly Vector3 _axis;
        private readonly float _length;
        private readonly float _taper;
        private readonly float _lean;

        public Link(Knot start, Knot end, BodyPart part)
        {
            (_start, Part) = (start, part);
            _axis = (end.At - start.At).Normalized;
            _length = Vector3.Distance(start.At, end.At);
            _taper = _length > 0f ? Math.Clamp((end.Radius - start.Radius) / _length, -0.99f, 0.99f) : 0f;
            _lean = _taper / MathF.Sqrt(1f - _taper * _taper);
        }

        public BodyPart Part { get; }

        public float Distance(Vector3 point)
        {
            Vector3 offset = point - _start.At;
            float along = Vector3.Dot(offset, _axis);
            float touching = float.ClampNative(along + (offset - _axis * along).Length() * _lean, 0f, _length);
            return (offset - _axis * touching).Length() - _start.Radius - _taper * touching;
        }
    }
}
