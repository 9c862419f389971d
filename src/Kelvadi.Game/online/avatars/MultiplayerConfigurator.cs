/*
 * Fits out one copy of the player's template, then removes itself. Offline, WhenCreated strips the
 * network components. In a room it returns at once and leaves the work to OnNetworkInstantiate,
 * which can tell from the identity whose avatar this is. Both kinds of avatar get a
 * NetworkPlayerController there, and another player's copy also loses its controls and is dressed
 * with a plate, a skin and a map marker.
 */
namespace Kelvadi.Game.Online;

/// <summary>Makes a copy of the player's template into what it is needed as: the offline player, our avatar, or another's puppet.</summary>
public sealed class MultiplayerConfigurator : Component, INetworkInstantiateListener
{
    private const float MarkerSize = 40f;

    private static readonly ILog Log = LogManager.GetLogger("MultiplayerConfigurator");
    private static readonly Vector3 PanelPlace = new(0.135f, 1.5904f, 0.45f);

    public void OnNetworkInstantiate(NetObject identity)
    {
        if (ResourceManager.LoadTemplate<AnimatorGraph>("NetworkAnimatorPlayer", cache: true) is { } graph)
            Object.Get<Animator>().Graph = graph;

        NetworkPlayerController controller = Object.Add(new NetworkPlayerController());
        if (!identity.IsMine)
        {
            RemoveControls();
            Dress(controller, identity);
        }

        Remove();
    }

    protected override void WhenCreated()
    {
        if (MultiplayerUtils.IsMultiplayer())
            return;

        Object.DestroyComponent<TransformSynchronizer>();
        Object.DestroyComponent<NetObject>();
        Object.DestroyComponent<NetworkPlayerAnimator>();
        Remove();
    }

    private void RemoveControls()
    {
        Object.DestroyComponent<AnimalPlayerInput>();
        Object.DestroyComponent<RpgPlayerController>();
        Object.DestroyComponent<Animal>();
        Object.DestroyComponent<RpgSystem>();
        Object.DestroyComponent<ObjectId>();

        // Its owner's reports alone move a puppet.
        Object.Get<Animator>().AppliesRootMotion = false;
        Object.Get<Body>().IsKinematic = true;
    }

    /// <summary>
    /// Creation data must hold name, skin and level in that order, as text, whole number and whole
    /// number. If the panel's template is missing, the skin and the marker are still applied,
    /// because the controller tolerates having no plate.
    /// </summary>
    private void Dress(NetworkPlayerController controller, NetObject identity)
    {
        if (ResourceManager.LoadTemplate<Template>("MultiplayerUi", cache: true)?.Spawn(Object) is { } panel)
        {
            panel.LocalPosition = PanelPlace;
            NetworkPlayerWorldUi worldUi = panel.Get<NetworkPlayerWorldUi>();
            // The view id lets the plate pick this avatar's lines out of the room's chat.
            worldUi.Init(identity.ViewId);
            controller.SetWorldUi(worldUi);
            controller.SetProgressBar((Image)panel.FindInBranch<PositionMarker>()!.Object);
        }

        (string name, int skin, int level) = (identity.CreationData[0].Text!, identity.CreationData[1].Int, identity.CreationData[2].Int);
        Log.InfoF("Player skin {0} {1}", name, skin);
        controller.SetSkin(skin);
        controller.SetName(name);
        controller.SetLevel(level);
        Object.Add(new MapMarker
        {
            markerSprite = ResourceManager.Load<Sprite>("Icon", cache: false),
            markerSize = MarkerSize,
            isPermanent = true,
        });
    }
}
