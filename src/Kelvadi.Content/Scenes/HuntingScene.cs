using Kelvadi.Content.Family;
using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Scenes;

/// <summary>The hunting island, where most of the game is played.</summary>
public static class HuntingScene
{
    private static readonly Island Island = Island.Named("hunting");

    public static SceneDefinition Definition { get; } = PlayableScene.On(
        Island,
        CoreConfig.GAME_SCENE,
        music: "hunting",
        extras: _ => [FamilyScenes.OnTheHunt()],
        artwork: () => FamilyMembers.Artwork,
        hasClimate: true);
}
