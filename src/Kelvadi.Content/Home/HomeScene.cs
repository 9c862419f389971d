/*
 * Puts the home scene together from the island, its elements, playgrounds, family and trigger
 * zones. Definition hands Build and Artwork to PlayableScene, and both draw on the same lazily
 * made HomeElements. PlayerSettings is a separate scene whose one object configures the cameras.
 * Zones pair a collider with the component that reacts to it.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Family;
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenes;

namespace Kelvadi.Content.Home;

/// <summary>The home island, where the cubs grow up and coins become something to look at.</summary>
public static class HomeScene
{
    private const float FarewellRadius = 8f;

    /// <summary>
    /// Static initialisers run in the order they are written, so Island is still null here. Lazy
    /// puts off reading it until the first use of Value. Definition reads Island at once and must
    /// stay below it.
    /// </summary>
    private static readonly Lazy<HomeElements> Elements = new(() => new HomeElements(Island!));

    public static Island Island { get; } = Island.Named("home");

    public static SceneDefinition Definition { get; } =
        PlayableScene.On(Island, CoreConfig.HOME_SCENE, music: "home", Build, Artwork);

    /// <summary>What is different about the player at home. It is added on top of the island.</summary>
    public static SceneDefinition PlayerSettings { get; } =
        new(CoreConfig.PlayerSettingsScene, () => [new SceneObject("Player settings", new HomeCameras())]);

    private static IEnumerable<SceneObject> Build(SceneObject land) =>
    [
        new SceneObject("Home", new HomeLocationController(), new PerksManager()),
        Elements.Value.Build(land),
        Playgrounds.Build(Island),
        FamilyScenes.AtHome(Island),
        Zone("Resting ground", new BoxCollider { Size = new Vector3(84f, 60f, 120f), IsTrigger = true }, new LayDownTrigger()),
        Island.Place(
            Zone("By the portal", new SphereCollider { Radius = FarewellRadius, IsTrigger = true }, new Farewell()), "Portal"),
        DrinkZones.Along(
            Island.Record.Ponds.First(pond => pond.Name == HomeElements.LagoonPond), Island.Ground, isHomeLocation: true),
    ];

    private static IEnumerable<IGenerated> Artwork() =>
        [.. AnimalModels.Cub.Artwork, .. AnimalModels.MasterKelv.Artwork, .. Elements.Value.Artwork];

    private static SceneObject Zone(string name, Collider shape, Component rule) =>
        new(name, shape, rule) { Layer = Layers.Zones };

    /// <summary>Near the portal, the player is asked who is coming on the hunt.</summary>
    private sealed class Farewell : Component, ITriggerListener
    {
        public void WhenTriggerEntered(Collider other) => Offer(other, true);

        public void WhenTriggerExited(Collider other) => Offer(other, false);

        private static void Offer(Collider other, bool state)
        {
            // Other colliders, such as those of animals, change nothing. Leaving withdraws the
            // offer that entering made, and without the controller both are skipped.
            if (RpgUtils.IsPlayer(other.Object))
                HomeActionsUIController.Instance?.SetGoToDesert(state);
        }
    }

    private sealed class HomeCameras : Component
    {
        /// <summary>
        /// Each camera gets a configuration of its own, and one that is missing is passed over
        /// without stopping the other.
        /// </summary>
        protected override void WhenStarted()
        {
            GameController.Instance?.SmoothFollowCamera?.Object.Add(new HomeCameraConfig());
            GameController.Instance?.FreeCamera?.Object.Add(new HomeCameraConfig());
        }
    }
}
