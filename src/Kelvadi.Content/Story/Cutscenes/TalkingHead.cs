/*
 * Sets up a small film studio far below the world, whose camera draws Master Kelv's head into a
 * shared texture. The figure and the lens meet on the preview layer, the only one the camera sees.
 * Both start inactive, and the animator switches between idling and talking on the cutscene
 * controller's flag.
 */
using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Story;

/// <summary>Master Kelv out of the world's sight, and the camera that films his head.</summary>
internal sealed class TalkingHead : SceneObject
{
    private const int Pixels = 512;
    private const float Heading = -22f;

    private static readonly Vector3 Floor = new(0f, -500f, 0f);
    private static readonly Vector3 LensFromHead = new(0f, 0.05f, 1.5f);
    private static readonly Vector3 AimFromHead = new(-0.02f, 0.04f, 0f);

    public TalkingHead() : base("Talking head")
    {
        SceneObject figure = AnimalModels.MasterKelv.Draft();
        AnimalBody body = figure.Get<AnimalBody>();
        Master = new SceneObject("Master Kelv", new Animator(Graph(), body))
        {
            LocalRotation = Quaternion.Euler(0f, Heading, 0f),
            IsActive = false,
            Children = { figure },
        };
        Master.FindInBranch<BlobShadow>()!.IsEnabled = false;
        // This must follow the adding of the figure, or its parts would keep their layer and stay
        // out of the picture.
        Master.SetLayerOfBranch(Layers.Preview);

        Vector3 head = Master.LocalRotation * AnimalModels.MasterKelv.Rig.Joint(BodyPart.Head);
        Lens = new Camera { FieldOfView = 30f, Sees = LayerMask.Of(Layers.Preview), Backdrop = Color.Clear, Target = Picture };
        var camera = new SceneObject("Head camera", Lens) { LocalPosition = head + LensFromHead, IsActive = false };
        // Aimed while the camera has no parent, so its position and the head's share one origin;
        // the move to Floor then carries both along.
        camera.Face(head + AimFromHead);
        LocalPosition = Floor;
        Children.Add([Master, camera]);
    }

    public static CameraTexture Picture { get; } = new(Pixels, Pixels);

    public SceneObject Master { get; }

    public Camera Lens { get; }

    private static AnimatorGraph Graph()
    {
        AnimatorState idle = new("Idle", AnimalMotions.Idle), talk = new("Talk", AnimalMotions.Talk);
        idle.To(talk).When(CutSceneController.IsTalking);
        talk.To(idle).Unless(CutSceneController.IsTalking);
        return new AnimatorGraph(idle, talk);
    }
}
