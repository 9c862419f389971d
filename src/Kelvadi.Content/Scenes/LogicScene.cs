using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Scenes;

/// <summary>What every playable scene shares: the controllers, the player's cameras and the HUD.</summary>
public static class LogicScene
{
    public static SceneDefinition Definition { get; } = new(CoreConfig.LogicScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var follow = new SmoothFollow { distance = 5f, height = 2.5f, positionDamping = 6f };
        var actions = new GeneralActions();
        return
        [
            new SceneObject("Game", new GameController { SmoothFollowCamera = follow }, actions, new GlobalConfiurator()),
            new SceneObject("Follow camera", new Camera { Sees = Layers.InWorld }, follow, new StepSmoothing()) { Tag = Tags.PlayerCamera },
            PlayerHud.Build(actions),
        ];
    }
}
