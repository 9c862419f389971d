/*
 * Drafts a whole cub: two figures of different detail, its behaviour, three close-up cameras, its
 * effects and the zone in which it can be grabbed. Draft creates the root first, and its local
 * helpers hang each new child on that root while the components are being built. The components
 * are then added together, and layers are set near the end. Positions are worked out from the
 * model's measures times Size, so the parts stay in place if the model changes.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Family;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Home;

/// <summary>Puts together a cub that lives on the home island, with the cameras that see it close up.</summary>
internal static class HomeCub
{
    private const float Size = CubModel.Enlargement;
    private const float GrabRadius = 2.4f;
    private const float FlightSeconds = 1.1f;
    private const float FieldOfView = 34f;

    // A cub roams the whole island, and a newborn is hardly taller than the grass: its name is what a parent looks for.
    private const float NameReach = 30f;
    private const float MarkerSize = 20f;

    private static readonly AnimalModel Model = AnimalModels.Cub;
    private static readonly Vector3 Chest = new Vector3(0f, Model.ShoulderHeight * 0.95f, Model.Reach * 0.35f) * Size;

    // A cub hangs crosswise and leaning forward, or its big head would be in its parent's face.
    private static readonly Quaternion Across = Quaternion.Euler(14f, 62f, 0f);
    /// <summary>
    /// A body turned by Across and placed at Grip has its scruff at (0, -0.06, 0.12) from the
    /// holding point: the turned scruff and its negative cancel, and just the small offset remains.
    /// Across must therefore be the rotation used in both places.
    /// </summary>
    private static readonly Vector3 Grip = Across * -Model.Scruff * Size + new Vector3(0f, -0.06f, 0.12f);

    public static Template Template { get; } = new(Draft);

    private static SceneObject Draft()
    {
        (CubController.LodGroup light, CubController.LodGroup fine) = (Level(firstLevel: 1), Level(firstLevel: 0));
        // The light figure is the one shown at first, and the Animator below is given its avatar
        // too.
        fine.Model.IsActive = false;
        var cub = new SceneObject("Cub") { Children = { light.Model, fine.Model } };
        SceneObject Child(SceneObject child)
        {
            cub.Children.Add(child);
            return child;
        }

        // Cameras start switched off. TreatCamera's state is also what CubFeelings reads to show
        // the sparkles, so it must not be left on.
        SceneObject Camera(FlyingCamera flight)
        {
            flight.transitionDuration = FlightSeconds;
            var lens =
                new Camera { FieldOfView = FieldOfView, Near = 0.1f, Sees = LayerMask.AllBut(Layers.Preview, Layers.Player) };
            return Child(new SceneObject("Camera", lens, flight) { IsActive = false });
        }

        // Every flight starts from this far view, about 4.8 from the chest, and ends at one of the
        // two near ones, about 2.5 to 2.8 away.
        SceneObject afar = Child(Outlook(new Vector3(2f, 1.7f, 4f)));
        SceneObject before = Child(Outlook(new Vector3(0.3f, 0.4f, 2.4f)));
        SceneObject beside = Child(Outlook(new Vector3(0.75f, 0.35f, 2.7f)));
        Component[] parts =
        [
            new Animator(Model.Graph, light.Avatar),
            new Stats(),
            new AnimalBehaviorTest(),
            new NavAgent { Radius = 0.45f },
            new SphereCollider { Center = Chest, Radius = 0.45f, IsTrigger = true },
            new StepSmoothing(),
            new CubController
            {
                GrabPossition = Child(new SceneObject("Grip") { LocalPosition = Grip, LocalRotation = Across }),
                nameLable = Child(new NameTag(NameReach)),
                LowPolyLOD = light,
                HighPolyLOD = fine,
                FeedCamera = Camera(
                    new FeedCameraController { start = afar, finish = before, particles = new Template(Delight) }),
                TreatCamera = Camera(new TreatCameraController { start = afar, finish = beside }),
                PlayCamera = Camera(new HappinessInteractionCameraController
                {
                    start = afar,
                    finish = beside,
                    particles = Child(Glow(Effects.Sparkle, 0.6f)),
                }),
            },
            new CubIdHolder(),
            new CubSkinChanger(),
            new CubFeelings { Hearts = Child(Glow(Effects.Hearts, 0.65f)), Sparkles = Child(Glow(Effects.Sparkle, 0.85f)) },
            new MapMarker { markerSprite = Icons.Cub, markerSize = MarkerSize, isPermanent = true },
        ];
        // This follows the array because building the parts already adds children to the cub. They
        // go on in the array's order, so CubController is there before CubFeelings, which looks it
        // up in WhenCreated.
        foreach (Component part in parts)
            cub.Add(part);

        // This must come after the other children and before the grab zone. Run earlier, it would
        // miss children; run later, it would overwrite the zone's own layer.
        cub.SetLayerOfBranch(Layers.Cubs);
        var reach = new SphereCollider { Radius = GrabRadius, IsTrigger = true };

        // A newborn is small, but its parent can pick it up from as far as a grown one.
        Child(new SceneObject("Within reach", reach, new GrabCubTrigger(), new SteadySize()) { Layer = Layers.Zones });
        return cub;
    }

    private static CubController.LodGroup Level(int firstLevel)
    {
        SceneObject figure = CubModel.Figure(firstLevel);
        return new CubController.LodGroup(figure, figure.Get<AnimalBody>());
    }

    /// <summary>
    /// The offset is added to the chest and its negative gives the direction, so the view looks
    /// straight back at the chest from wherever it stands. The offset itself is not multiplied by
    /// Size.
    /// </summary>
    private static SceneObject Outlook(Vector3 fromChest) =>
        new("Outlook") { LocalPosition = Chest + fromChest, LocalRotation = Quaternion.Facing(-fromChest) };

    private static SceneObject Glow(Template effect, float scale)
    {
        SceneObject glow = effect.Draft();
        (glow.LocalPosition, glow.LocalScale, glow.IsActive) = (Chest * 0.5f, new Vector3(scale), false);
        // Effects start hidden, halfway between the cub's origin and its chest, until a controller
        // shows them.
        return glow;
    }

    private static SceneObject Delight() => new("Delight", new JoyEffect()) { Children = { Effects.HeartBurst.Draft() } };
}
