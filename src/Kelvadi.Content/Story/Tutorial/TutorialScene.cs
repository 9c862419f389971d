/*
 * Defines the tutorial as a playable scene on the cove island. Build adds one object whose
 * TutorialController receives the dialogs from Screenplay and the list from Blocks, which sets the
 * course of the lesson.
 */
using Kelvadi.Content.Animals;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenes;
using static Kelvadi.Game.Story.TutorialController;

namespace Kelvadi.Content.Story;

/// <summary>The cove in which a new player learns to hunt, and the order of what happens there.</summary>
public static class TutorialScene
{
    /// <summary>
    /// Has to stay above Definition: static initialisers run in the order written, and Definition
    /// reads this one.
    /// </summary>
    public static Island Island { get; } = Island.Named("cove");

    public static SceneDefinition Definition { get; } =
        PlayableScene.On(Island, CoreConfig.TUTORIAL_SCENE, music: "cove", Build, Artwork);

    private static IEnumerable<SceneObject> Build(SceneObject land) =>
        [new SceneObject("Tutorial", new TutorialController { dialogs = Screenplay.Dialogs, elements = Blocks() })];

    private static IEnumerable<IGenerated> Artwork() => [.. AnimalModels.MasterKelv.Artwork, Beacon.Beam];

    /// <summary>
    /// Array order is story order. Names are not unique, as Praise follows both Walk and Attack, so
    /// a name alone does not identify a block. Move takes its delay from CutSceneController, so it
    /// keeps up with a change to the slide time.
    /// </summary>
    private static TurorialBlock[] Blocks() =>
    [
        new("Welcome", PartType.CutScene, showInSeconds: 1f),
        new("Move", showInSeconds: CutSceneController.SlideSeconds),
        new("Walk"),
        new("Praise", fallthrough: true),
        new("Run"),
        new("Quests"),
        new("Attack"),
        new("Praise", fallthrough: true),
        new("Claim"),
        new("Stats", showInSeconds: 1f),
        new("Spend"),
        new("CloseStats"),
        new("Naming", PartType.CutScene, showInSeconds: 0.4f),
        new("Sex"),
        new("Name"),
        new("Farewell", PartType.CutScene, showInSeconds: 0.4f),
        new("Ready"),
        new(GameTutorialUIController.EndKey, showInSeconds: 0.5f),
    ];
}
