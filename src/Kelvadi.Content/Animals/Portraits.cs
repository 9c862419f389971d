namespace Kelvadi.Content.Animals;

/// <summary>Stills of whole animals on a clear ground, seen half from the front.</summary>
internal static class Portraits
{
    private const int Pixels = 256;
    private const float FieldOfView = 22f;
    private const float Margin = 1.02f;

    private static readonly Quaternion View = Quaternion.Euler(10f, 232f, 0f);
    private static readonly Stance Posing = new() { Head = new Vector3(0f, 24f, 4f), TailLift = 30f, TailSwing = -25f };

    public static PortraitTexture Of(AnimalModel model, Coat coat) => new(Pixels, Pixels, () =>
    {
        SceneObject figure = model.Draft(coat);
        figure.Get<BlobShadow>().IsEnabled = false;
        AnimalBody body = figure.Get<AnimalBody>();
        body.Hold(Posing);

        MeshData mesh = model.Levels[0].Mesh.Value;
        Bounds seen = mesh.Vertices
            .Select((vertex, i) => View.Inverted * body.Pose.Carry((byte)mesh.Weights![i].Bones, vertex.Position))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        float halfSpan = Margin * MathF.Max(seen.HalfSize.X, seen.HalfSize.Y);
        float distance = halfSpan / MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);
        var camera = new SceneObject("Camera", new Camera { FieldOfView = FieldOfView })
        {
            Position = View * (seen.Center - Vector3.Forward * (distance + seen.HalfSize.Z * 0.9f)),
            Rotation = View,
        };
        return new SceneObject("Portrait") { Children = { figure, camera } };
    });
}
