/*
 * Wires up the objects for play by handing the same instances to those that need them: both
 * cameras go to the game controller as well as into the scene.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Player;

namespace Kelvadi.Content.Scenes;

/// <summary>What every playable scene shares: the controllers, the player's cameras and the HUD.</summary>
public static class LogicScene
{
    public static SceneDefinition Definition { get; } = new(CoreConfig.LogicScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        (SmoothFollow follow, FreePlayerCamera free) = (PlayerCameras.Follow(), PlayerCameras.Orbit("Free camera"));
        // One instance, shared by the "Game" object and the HUD, so both work on the same actions.
        var actions = new GeneralActions();
        var game = new GameController { SmoothFollowCamera = follow, FreeCamera = free };
        return
        [
            new SceneObject("Game", game, actions, new GlobalConfiurator(), new FPSAnalyticsController()),
            new SceneObject("Skins", new SkinManager()),
            new SceneObject("Purchaser", new Purchaser()),
            follow.Object,
            free.Object,
            PlayerHud.Build(actions),
        ];
    }
}
