/*
 * Hands PortraitTexture a delegate that builds a small scene: a drafted animal with its blob
 * shadow off, and a camera turned to a fixed view. FaceOf sets its camera by the head socket and
 * skull radius, while Of poses the animal and measures it first.
 */
namespace Kelvadi.Content.Animals;

/// <summary>Stills of whole animals on a clear ground, seen half from the front.</summary>
internal static class Portraits
{
    private const int Pixels = 256;
    private const float FieldOfView = 22f;
    private const float Margin = 1.02f;

    private static readonly Quaternion View = Quaternion.Euler(10f, 232f, 0f);
    private static readonly Quaternion FaceView = Quaternion.Euler(4f, 202f, 0f);

    // From the skull as the camera sees it, in the skull's radii.
    private static readonly Vector3 FaceLens = new(0f, 0.35f, -12f);

    private static readonly Stance Posing = new() { Head = new Vector3(0f, 24f, 4f), TailLift = 30f, TailSwing = -25f };

    public static PortraitTexture FaceOf(AnimalModel model, Coat coat) => new(Pixels, Pixels, () =>
    {
        SceneObject figure = model.Draft(coat);
        figure.Get<BlobShadow>().IsEnabled = false;
        Knot skull = model.Rig.Species.Head.Skull;
        var camera = new SceneObject("Camera", new Camera { FieldOfView = FieldOfView })
        {
            // The offset grows with the skull: from 12 radii, half of 22 degrees spans about 2.3
            // radii whatever the species.
            Position = figure.Get<AnimalBody>().Head.Position + FaceView * FaceLens * skull.Radius,
            Rotation = FaceView,
        };
        return new SceneObject("Face") { Children = { figure, camera } };
    });

    public static PortraitTexture Of(AnimalModel model, Coat coat) => new(Pixels, Pixels, () =>
    {
        SceneObject figure = model.Draft(coat);
        figure.Get<BlobShadow>().IsEnabled = false;
        AnimalBody body = figure.Get<AnimalBody>();
        // Must precede the measuring below, which reads the pose this leaves.
        body.Hold(Posing);

        MeshData mesh = model.Levels[0].Mesh.Value;
        // Undoing the view makes X and Y the picture's width and height, and Z its depth.
        Bounds seen = mesh.Vertices
            .Select((vertex, i) => View.Inverted * body.Pose.Carry((byte)mesh.Weights![i].Bones, vertex.Position))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        float halfSpan = Margin * MathF.Max(seen.HalfSize.X, seen.HalfSize.Y);
        // Half the span fills half the angle, so the distance is about 5.1 half spans.
        float distance = halfSpan / MathF.Tan(FieldOfView / 2f * Scalar.RadiansPerDegree);
        var camera = new SceneObject("Camera", new Camera { FieldOfView = FieldOfView })
        {
            // Counted from near the animal's front, since closer parts look larger.
            Position = View * (seen.Center - Vector3.Forward * (distance + seen.HalfSize.Z * 0.9f)),
            Rotation = View,
        };
        return new SceneObject("Portrait") { Children = { figure, camera } };
    });
}
