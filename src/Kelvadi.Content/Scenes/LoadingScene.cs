namespace Kelvadi.Content.Scenes;

/// <summary>The first scene of a run, and the way into every other.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new(CoreConfig.LOADING_SCENE, Build);

    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("RoutineLauncher", new RoutineLauncher()),
        new SceneObject("Loader", new QualityController(), new LoadingSceneController { minimumLoadTime = 0.8f }),
    ];
}
