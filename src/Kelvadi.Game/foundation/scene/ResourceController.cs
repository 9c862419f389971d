namespace Kelvadi.Game.Foundation;

/// <summary>Shows one set of objects on the hunt and another at home; anywhere else it leaves both alone.</summary>
public sealed class ResourceController : Component
{
    public SceneObject[] inGame { get; init; } = [];

    public SceneObject[] inHome { get; init; } = [];

    protected override void WhenStarted()
    {
        bool isAtHome = LoadingSceneController.CurrentSceneName == CoreConfig.HOME_SCENE;
        if (!isAtHome && LoadingSceneController.CurrentSceneName != CoreConfig.GAME_SCENE)
            return;

        Array.ForEach(inGame, member => member.IsActive = !isAtHome);
        Array.ForEach(inHome, member => member.IsActive = isAtHome);
    }
}
