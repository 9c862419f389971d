using Kelvadi.Content.Animals;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>Puts a huntable creature together.</summary>
public static class Creatures
{
    private const float MarkerSize = 16f;
    private const float FadeInSeconds = 0.6f;
    private const float SensorRadius = 0.15f;

    // The zones of deep water begin well under the surface, and a creature is to turn when it is ankle deep.
    private const float SensorDepth = 0.1f;

    private static readonly Template[] Stains = [Stain(0.4f), Stain(0.55f), Stain(0.7f)];

    /// <param name="ground">Keeps the creature to where it can live; without it, only its water sensor does.</param>
    /// <param name="item">What its death counts as, if not its kind.</param>
    public static Template Of(CreatureKind kind, IslandGround? ground = null, string? item = null) =>
        new(() => Draft(kind, ground, item));

    /// <summary>One that springs out of a puff of dust and goes for the player unprovoked.</summary>
    public static Template AmbusherOf(CreatureKind kind, IslandGround? ground = null) => new(() =>
    {
        SceneObject creature = Draft(kind, ground);
        creature.Get<AnimalBehaviorTest>().IsEnabled = creature.Get<MobAi>().IsEnabled = false;
        creature.Add(new SpawnWithEffect { effectTemplate = Effects.SpawnPuff });
        creature.Add(new Ambusher());
        return creature;
    });

    private static SceneObject Draft(CreatureKind kind, IslandGround? ground, string? item = null)
    {
        AnimalModel model = kind.Model;
        SceneObject grip = GripOf(model, kind.Scale);
        var blood = new BloodSpawner { bloodPrefs = Stains };
        SceneObject creature = model.DraftAnimated(
            kind.Name,
            kind.BuildStats(),
            new NetworkAnimalConfigurator(),
            new NetObject(),
            new StatUpdater(),
            new TransformSynchronizer(),
            new AnimatorSynchronizer(),
            new LiveSystem(),
            new CapsuleMover { Center = Vector3.Up * HeightOf(model) / 2f, Radius = model.Radius, Length = HeightOf(model) },
            new StepSmoothing(),
            new AnimalBehaviorTest(),
            new AnimalMotor(),
            new QuestItem { name = new ItemName(item ?? kind.Name) },
            new MapMarker { markerSprite = model.Portrait, markerSize = MarkerSize },
            new MobAi { isScared = kind.IsScared, GrabPossition = grip, Hurt = () => ShowWound(blood, model, kind.Bleeds) },
            blood);
        if (ground is not null)
            creature.Add(new Habitat(ground, kind));

        creature.Add(FadeIn(creature.FindInBranch<SkinnedView>()!));
        creature.Children.Add([grip, WaterSensor(kind)]);
        (creature.Layer, creature.LocalScale) = (Layers.Creatures, new Vector3(kind.Scale));
        return creature;
    }

    private static float HeightOf(AnimalModel model) => MathF.Max(model.ShoulderHeight, 2f * model.Radius);

    /// <summary>A small body dangles from the jaws; a taller one leans away, with its feet trailing on the ground.</summary>
    private static SceneObject GripOf(AnimalModel model, float scale)
    {
        (Vector3 place, Quaternion turn) = model.BodyInMouth;
        float hangingLength = (model.ShoulderHeight - model.Radius / 2f) * scale;
        float upright = Scalar.Clamp01(AnimalModels.Kelvadi.Rig.Mouth.Y / hangingLength);
        var lean = Quaternion.Euler(-MathF.Acos(upright) * Scalar.DegreesPerRadian, 0f, 0f);
        return new SceneObject("Grip") { LocalPosition = lean * place * scale, LocalRotation = lean * turn };
    }

    private static Template Stain(float size) => new(() =>
    {
        SceneObject stain = Effects.BloodDecal.Draft();
        stain.LocalScale = new Vector3(size);
        return stain;
    });

    /// <summary>A creature comes into being, and back from being culled, in plain view.</summary>
    private static ActionTween FadeIn(SkinnedView view) =>
        new(share => view.Tint = Color.White with { A = share }) { Seconds = FadeInSeconds, RestartsWhenEnabled = true };

    private static SceneObject WaterSensor(CreatureKind kind) => new(
        "Water sensor",
        new SphereCollider { Center = Vector3.Down * SensorDepth, Radius = SensorRadius, IsTrigger = true },
        kind.LivesInWater ? new WaterAnimalWaterSystem() : new LandAnimalWaterSystem());

    private static void ShowWound(BloodSpawner blood, AnimalModel model, bool bleeds)
    {
        Effects.Hit.Spawn(blood.Object.ToWorld(Vector3.Up * (model.ShoulderHeight - model.Radius / 2f)), Quaternion.Identity);
        blood.Object.Get<MobAi>().MakeSound(AudioClipsKeys.Hit);
        if (RpgData.IsBloodMode && bleeds)
            blood.SpawnBlood();
    }
}
