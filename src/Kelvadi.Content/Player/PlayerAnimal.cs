/*
 * Assembles the player's animal as one object tree. Build drafts the figure and the family point,
 * then puts the gameplay components on the root and hangs the figure, the family point and three
 * pivots beneath it. The figure's AnimalBody is shared: the animator moves it, the controller
 * takes its mouth and PlayerEffects listens to its paws. Fighting and reward numbers come from
 * "player/animal", while movement comes from Handling.Tuned and PlayerMotions, so the speeds,
 * gravity and jump have to be tuned there.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Family;

namespace Kelvadi.Content.Player;

/// <summary>The template of the player's animal.</summary>
public static class PlayerAnimal
{
    public const string Path = "Prefabs/AnimalPlayer";

    /// <summary>The height of the hip and chest markers, and so the depth of water in which the animal swims.</summary>
    internal const float MarkerHeight = 0.7f;

    /// <summary>
    /// Hip and chest lie 0.7 apart, twice this spread. On a body pitched by 30 degrees the chest is
    /// then 0.7 × sin 30° = 0.35 above the hip, which is why the same number serves as maxSlope.
    /// </summary>
    private const float MarkerSpread = 0.35f;
    private const float GroundReach = 1.25f;

    // High enough to stay above the surface through a plunge from a cliff.
    private const float ProbeHeight = 3f;
    private const float UsualSensitivity = 0.5f;

    /// <summary>
    /// Has to stay above Template, since static initialisers run in textual order and Build reads
    /// these numbers.
    /// </summary>
    private static readonly Numbers Tuning = Data.Read<Numbers>("player/animal");

    public static Template Template { get; } = new(Build);

    public static IEnumerable<IGenerated> Artwork => AnimalModels.Kelvadi.Artwork;

    private static SceneObject Build()
    {
        // Drafted before the root, because several of the root's components need the body inside
        // it.
        SceneObject figure = AnimalModels.Kelvadi.Draft();
        AnimalBody body = figure.Get<AnimalBody>();
        SceneObject familyPoint = FamilyTuning.Current.Formation.Draft();
        figure.SetLayerOfBranch(Layers.Player);
        return new SceneObject(
            "AnimalPlayer",
            new NetObject(),
            new ObjectId { Id = RpgPlayerController.PlayerId },
            BuildStats(),
            new RpgSystem { xpPerLevel = Tuning.XpPerLevel },
            new PlayerLiveSystem(),
            new PlayerSkinChanger(),
            new Animator(PlayerGraph.Shared, body) { AppliesRootMotion = true },
            new CapsuleCollider { Center = new Vector3(0f, 0.45f, 0.1f), Radius = 0.28f, Length = 1.25f, IsLying = true },
            new Body { Constraints = Animal.StillConstraints, GravityScale = PlayerMotions.GravityScale },
            new StepSmoothing(),
            new AnimalPlayerInput(),
            BuildLocomotion(Handling.Tuned),
            new RpgPlayerController { MouthParent = body.Mouth, FamilyPoint = familyPoint.Get<FamilyPointStats>() },
            new PlayerEffects(body),
            new TransformSynchronizer(),
            new NetworkPlayerAnimator(),
            new MultiplayerConfigurator())
        {
            Layer = Layers.Player,
            Children =
            {
                figure,
                familyPoint,
                Marker("Hip", new Vector3(0f, MarkerHeight, -MarkerSpread), GroundReach),
                Marker("Chest", new Vector3(0f, MarkerHeight, MarkerSpread), GroundReach),
                Marker("Water probe", Vector3.Up * ProbeHeight, ProbeHeight / MarkerHeight),
            },
        };
    }

    private static Stats BuildStats() => new()
    {
        name = AnimalModels.Kelvadi.Name,
        attack = Tuning.Attack,
        critPercents = Tuning.CritPercents,
        hitDistance = Tuning.HitDistance,
        hitAngle = Tuning.HitAngle,
        senseDistance = Tuning.SenseDistance,
        rewardXp = Tuning.RewardXp,
        rewardMana = Tuning.RewardMana,
        rewardHealth = Tuning.RewardHealth,
    };

    /// <summary>
    /// Converts the handling's units into those of Animal. The three gears get the same push, so
    /// the difference in pace between them comes from the root motion of PlayerMotions. Dividing by
    /// a sensitivity of 0.5 doubles the turn speed, and a player at that setting gets the tuned
    /// rate back.
    /// </summary>
    private static Animal BuildLocomotion(Handling handling) => new()
    {
        GroundLayer = Layers.Ground,
        StartSpeed = Animal.Ground.trot,
        height = MarkerHeight,

        // A climb of 30 degrees costs a gear. What is too steep to climb at all is a wall to the body already.
        maxSlope = MarkerSpread,
        WalkSpeed = handling.Push / Animal.MetresPerPush,
        TrotSpeed = handling.Push / Animal.MetresPerPush,
        RunSpeed = handling.Push / Animal.MetresPerPush,
        TurnSpeed = handling.TurnRate / Animal.DegreesPerTurnSpeed / UsualSensitivity,
        swimSpeed = PlayerMotions.SwimPush,
        waterLine = 0.06f,
        GotoSleep = handling.IdleCyclesToLieDown,
    };

    /// <summary>
    /// The reach is a multiple of MarkerHeight: the water probe's 3 / 0.7, about 4.3, comes to its
    /// own height above the root.
    /// </summary>
    private static SceneObject Marker(string name, Vector3 place, float reach) =>
        new(name, new Pivots { multiplier = reach }) { LocalPosition = place };

    private sealed record Numbers(
        int Attack, int CritPercents, float HitDistance, float HitAngle, float SenseDistance,
        int RewardXp, int RewardMana, int RewardHealth, int[] XpPerLevel);
}
