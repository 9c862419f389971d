using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>
/// Adds simple solids to a sculpture, in a space that can be moved and turned. From afar it uses coarser ones, and leaves out
/// those too small to be seen.
/// </summary>
internal sealed record Workshop(Sculpture Sculpture, Nearness Nearness, Plot? Plot = null)
{
    private const float NearReach = 30f;
    private const float SmallestFromAfar = 0.14f;
    private const float LeastBevelled = 0.2f;

    private Matrix4x4 Space { get; init; } = Matrix4x4.Identity;

    private bool IsNear => Nearness == Nearness.Near;

    public static DetailLevel[] Levels(Action<Workshop> sculpt, Plot? plot, float reach = float.PositiveInfinity) =>
    [
        new(Sculpture.Of(it => sculpt(new Workshop(it, Nearness.Near, plot))), NearReach),
        new(Sculpture.Of(it => sculpt(new Workshop(it, Nearness.Far, plot))), reach),
    ];

    public Workshop At(Vector3 place, float yaw = 0f, float pitch = 0f, float roll = 0f, float scale = 1f) => this with
    {
        Space = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
            * Matrix4x4.CreateTranslation(place) * Space,
    };

    /// <summary>A space that stands on the ground or the water at a point of the plot.</summary>
    public Workshop On(float x, float z, float yaw = 0f, float scale = 1f) => At(Ground(x, z), yaw, scale: scale);

    public Vector3 Ground(float x, float z) => Plot?.Surface(new Vector3(x, 0f, z)) ?? new Vector3(x, 0f, z);

    /// <summary>Spaces on the ground round the origin, each facing outwards, with their numbers.</summary>
    public IEnumerable<(int Index, Workshop Place)> Ring(int count, float radius, float from = 0f, float sweep = 360f) =>
        Enumerable.Range(0, count).Select(i =>
        {
            float heading = from + i * sweep / count;
            return (i, On(Scalar.Sin(heading) * radius, Scalar.Cos(heading) * radius, heading));
        });

    public void Add(Form form, Color color, float crispness = 0f) =>
        Sculpture.Add(Placed(form), Paints.Skylit(color * 0.97f, color * 1.03f).Mottled(0.04f, 0.7f), crispness);

    /// <summary>Adds a form that is as bright in the shade as in the sun.</summary>
    public void Glow(Form form, Color color) => Sculpture.AddBright(Placed(form), color);

    /// <summary>Adds a sheet that is seen from both sides.</summary>
    public void Cloth(Form sheet, Color color)
    {
        foreach (Form side in (Form[])[sheet, sheet.InsideOut()])
            Sculpture.AddLitAs(Placed(side), (_, _) => color * 0.96f, _ => Vector3.Up);
    }

    public void Box(Color color, Vector3 middle, Vector3 size)
    {
        float thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        Form box = IsNear && thinnest >= LeastBevelled
            ? Forms.Box(size.X, size.Y, size.Z, MathF.Min(thinnest * 0.16f, 0.1f))
            : Forms.Lathe(4, new(0f, -1f), new(MathF.Sqrt(2f), -1f), new(MathF.Sqrt(2f), 1f), new(0f, 1f))
                .Turned(0f, 45f, 0f).Scaled(size / 2f);
        Add(box.Moved(middle), color, crispness: 1f);
    }

    public void Ball(Color color, Vector3 middle, float radius) => Ball(color, middle, new Vector3(radius));

    public void Ball(Color color, Vector3 middle, Vector3 radii)
    {
        float largest = MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
        int fineness = (largest switch { > 0.75f => 2, > SmallestFromAfar => 1, _ => 0 }) - (IsNear ? 0 : 1);
        if (fineness >= 0)
            Add(Forms.Ball(fineness).Scaled(radii).Moved(middle), color);
    }

    /// <summary>A pole with closed ends.</summary>
    public void Rod(Color color, Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        if (radius < 0.05f && !IsNear)
            return;

        Form rod = radius < 0.05f
            ? Forms.Lathe(3, new(radius, 0f), new(radius, length))
            : Forms.Lathe(IsNear ? 7 : 4, new(0f, 0f), new(radius, 0f), new(radius, length), new(0f, length));
        Add(rod.Turned(Quaternion.Between(Vector3.Up, to - from)).Moved(from), color, crispness: 0.6f);
    }

    /// <summary>A tapering limb that leaves one point towards <paramref name="bend"/> and ends at the other.</summary>
    public void Limb(Color color, Vector3 from, Vector3 bend, Vector3 to, float radius, float endRadius) => Add(
        Forms.Tube(IsNear ? 7 : 3, IsNear ? 5 : 3, Forms.Curve(from, bend, to), along => Scalar.Lerp(radius, endRadius, along)),
        color);

    /// <summary>A profile of (radius, height) points, from the bottom up, spun round the upright axis.</summary>
    public void Spin(Color color, params Vector2[] profile)
    {
        int sides = profile.Max(point => point.X) > 0.6f ? 16 : 8;
        Add(Forms.Lathe(IsNear ? sides : sides / 2 + 1, profile), color, crispness: 0.35f);
    }

    public void Stone(Vector3 middle, Vector3 radii, int seed, Color? color = null) => Sculpture.Add(
        Placed(Forms.Stone(IsNear && radii.X > 0.4f ? 1 : 0, seed).Scaled(radii).Moved(middle)),
        Paints.Skylit((color ?? Hues.Stone) * 0.92f, color ?? Hues.Stone).Mottled(0.08f, 0.6f)
            .Capped(color is null && radii.X > 0.8f ? Hues.Moss : Color.Clear, 0.8f),
        crispness: 0.8f);

    /// <summary>Runs only for the mesh that is seen from near by.</summary>
    public void Detail(Action add)
    {
        if (IsNear)
            add();
    }

    private Form Placed(Form form) => form.Warped(point => Vector3.Transform(point, Space));
}
