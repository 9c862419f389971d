/*
 * Assembles the animals that follow the player. The three templates differ in figure, numbers,
 * mind and extra components, and all go through Draft, which adds what they share: animation,
 * stats, movement, swimming and a layer. Their functions read the tuning and the save when they
 * run, not when this class is loaded. What a template changes after Draft must stay after it,
 * since Draft sets the layer of the whole branch.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Family;

/// <summary>The templates of the mate, and of a cub on the hunt.</summary>
public static class FamilyMembers
{
    private const float BodyRadius = 0.34f;
    private const float MarkerSize = 11f;

    private const float PuffSize = 0.6f;

    // As a share of the height of the shoulders.
    private const float Draught = 0.72f;

    /// <summary>Until it is found, it waits to be.</summary>
    public static Template Mate { get; } = new(() =>
    {
        SceneObject mate = DraftMate(isHomebody: false);
        // The beacon is added after Draft has set the layers, and so keeps its own layer for
        // zones.
        if (!RpgData.FindMate)
            WaitingMate.AddTo(mate);

        return mate;
    });

    public static Template MateAtHome { get; } = new(() =>
    {
        // At home, whatever is on the cubs' layer can be fed.
        SceneObject mate = DraftMate(isHomebody: true);
        // Has to follow DraftMate, which puts the whole branch on the cubs' layer.
        mate.SetLayerOfBranch(Layers.Creatures);
        return mate;
    });

    public static Template Cub { get; } = new(() => Draft(
        AnimalModels.Cub,
        CubModel.Figure(),
        FamilyTuning.Current.Cub,
        new PetAi(),
        new NameTag(),
        new CubIdHolder(),
        new CubSkinChanger(),
        new MapMarker { markerSprite = Icons.Cub, markerSize = MarkerSize }));

    public static IEnumerable<IGenerated> Artwork => AnimalModels.Cub.Artwork;

    private static SceneObject DraftMate(bool isHomebody) => Draft(
        AnimalModels.Kelvadi,
        AnimalModels.Kelvadi.Draft(FamilyTuning.Current.MateCoat),
        FamilyTuning.Current.Mate,
        new PetAi { IsInteractNotFound = true, IsHomebody = isHomebody },
        tag: null,
        new MateSizeController());

    private static SceneObject Draft(
        AnimalModel model, SceneObject figure, FamilyTuning.Member numbers, PetAi mind, NameTag? tag, params Component[] more)
    {
        // Includes the figure's own scale, as the cub is enlarged by 1.7: shoulders at 0.5 come to
        // 0.85, and the draught to 0.612.
        float height = model.ShoulderHeight * figure.LocalScale.Y;
        SceneObject wake = Effects.Wake.Draft();
        var member = new SceneObject(
            model == AnimalModels.Cub ? "Cub" : "Mate",
            [
                new Animator(model.Graph, figure.Get<AnimalBody>()),
                numbers.BuildStats(),
                new LiveSystem(),
                new CapsuleMover { Center = Vector3.Up * BodyRadius, Radius = BodyRadius, Length = 2f * BodyRadius },
                new StepSmoothing(),
                new AnimalBehaviorTest(),
                new AnimalMotor(),
                new Swimmer(Draught * height) { Wake = wake.Get<ParticleEmitter>() },
                mind,
                .. more,
            ])
        {
            Children = { figure, wake },
        };
        // The tag is a scene object and not a component, so it joins the children, before the
        // layer is set for the branch.
        if (tag is not null)
            member.Children.Add(tag);

        // The scale is read when the animal rejoins, so the puff fits a cub that has grown since.
        mind.Rejoined = () => Effects.SpawnPuff.Spawn(member.Position, Quaternion.Identity).LocalScale = member.Scale * PuffSize;
        member.SetLayerOfBranch(Layers.Cubs);
        return member;
    }
}
