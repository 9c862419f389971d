namespace Kelvadi.Content.Scenes;

/// <summary>The first scene of a run, and the way into every other.</summary>
public static class LoadingScene
{
    public static SceneDefinition Definition { get; } = new(CoreConfig.LOADING_SCENE, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bar = new ProgressBar { isInverse = true };
        return
        [
            new SceneObject("RoutineLauncher", new RoutineLauncher()),
            new Canvas("Loading") { Children = { new Image("Bar", Sprite.Solid, bar) { Size = new Vector2(400f, 12f), Stretches = true } } },
            new SceneObject("Loader", new QualityController(), new LoadingSceneController { progressBar = bar, minimumLoadTime = 0.8f }),
        ];
    }
}
