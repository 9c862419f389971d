/*
 * Keeps hidden models 400 units below the origin and a camera that films them into Picture, the
 * texture that ModelView draws. Build makes the player's model, the cub's model and their overlay
 * controller, and stores all three on the given actions. Exhibit puts each model on the same spot
 * and leaves it inactive, so two active at once would overlap.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Windows;

/// <summary>A turntable out of the world's sight, and the camera that films it for the windows.</summary>
public static class ModelStudio
{
    private const int Pixels = 768;
    private const float TurnSpeed = 18f;
    private const float FirstHeading = 125f;

    // How far from the turntable's axis a model may reach, and how tall it may be.
    private const float Reach = 0.92f;
    private const float Headroom = 1.35f;

    private static readonly Vector3 Floor = new(0f, -400f, 0f);
    private static readonly Vector3 Lens = new(0f, 1.35f, -5.2f);
    private static readonly Vector3 Aim = new(0f, 0.47f, 0f);

    public static CameraTexture Picture { get; } = new(Pixels, Pixels);

    /// <summary>A hidden, living model, scaled to fill the picture and standing on the turntable.</summary>
    public static SceneObject Exhibit(AnimalModel model, params ReadOnlySpan<Component> components)
    {
        Bounds bounds = model.Bounds;
        var turntable = new SimpleRotator { rotation = Vector3.Up * TurnSpeed };
        SceneObject exhibit = model.DraftAnimated(model.Name, [turntable, .. components]);
        // Moving the first child and not the root shifts the body against the axis it turns on. A
        // centre at Z 0.4 moves the body by -0.2.
        exhibit.Children[0].LocalPosition = new Vector3(0f, 0f, -bounds.Center.Z / 2f);
        // The tighter of the two limits sets one scale for all axes. A half length of 1.84 and a
        // top of 1.5 give min(0.5, 0.9) = 0.5, so the model reaches 0.92 and stands 0.75 tall.
        exhibit.LocalScale = new Vector3(MathF.Min(Reach / bounds.HalfSize.Z, Headroom / bounds.Max.Y));
        (exhibit.LocalPosition, exhibit.LocalRotation) = (Floor, Quaternion.Euler(0f, FirstHeading, 0f));
        // The result is used without a null check, so a model shown here must have a BlobShadow.
        exhibit.FindInBranch<BlobShadow>()!.IsEnabled = false;
        exhibit.SetLayerOfBranch(Layers.Preview);
        exhibit.IsActive = false;
        return exhibit;
    }

    internal static SceneObject Build(GeneralActions actions)
    {
        var wearer = new ObjectId { Id = RpgPlayerController.PlayerId };
        actions.PlayerMenuGO = Exhibit(AnimalModels.Kelvadi, wearer, new PlayerSkinChanger());
        actions.SharedCubMenuGO = Exhibit(AnimalModels.Cub, new CubIdHolder(), new CubSkinChanger());
        actions.Camera2Animals = new OverlayStoreButtonsController { overlays = [actions.PlayerMenuGO, actions.SharedCubMenuGO] };
        var lens = new Camera
        {
            FieldOfView = 24f,
            Sees = LayerMask.Of(Layers.Preview),
            Backdrop = Color.Clear,
            Target = Picture,
        };
        var camera = new SceneObject("Preview camera", lens) { LocalPosition = Floor + Lens };
        camera.Face(Floor + Aim);
        return new SceneObject("Model studio", actions.Camera2Animals)
        {
            IsActive = false,
            Children = { camera, actions.PlayerMenuGO, actions.SharedCubMenuGO },
        };
    }
}
