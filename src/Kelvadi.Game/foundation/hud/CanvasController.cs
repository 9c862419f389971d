/*
 * Gives the game one static entry to the HUD and forwards each call to an ICanvasController chosen
 * by scene. WhenCreated publishes Instance and builds that implementation from the linked HUD
 * parts and the canvas widget.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The game's one way to the HUD. It sits on the HUD's canvas and passes everything to the scene's implementation.</summary>
public sealed class CanvasController : Component
{
    /// <summary>
    /// Null until WhenCreated has run, so the forwarding methods can be used only after it.
    /// </summary>
    private ICanvasController _canvasController = null!;

    public static CanvasController? Instance { get => field.IfAlive(); private set; }

    public required UILinkSaver UILinkSaver { get; init; }

    public void SpawnInfoLabel(string text) => _canvasController.SpawnInfoLabel(text);

    public void SetPlayerName(string name) => _canvasController.SetPlayerName(name);

    public void SetFadeInOut(bool state) => _canvasController.SetFadeInOut(state);

    public void ShowActionButtonActionHint(string hintKey) => _canvasController.ShowActionButtonActionHint(hintKey);

    public void SetPreviewMode(bool state) => _canvasController.SetPreviewMode(state);

    public void SetPreviewInteractionMode(bool state) => _canvasController.SetPreviewInteractionMode(state);

    public void SetPreviewFeedMode(bool state) => _canvasController.SetPreviewFeedMode(state);

    public void SetTakeToLevelRequired(bool state) => _canvasController.SetTakeToLevelRequired(state);

    protected override void WhenCreated()
    {
        Instance = this;
        var canvas = (Widget)Object;
        // The whole name must match: "GameSceneIsland" gets GameCanvasController, but
        // "GameSceneIsland-Multiplayer" falls through to ZezivevadiCanvasController, as does any
        // name not listed.
        _canvasController = LoadingSceneController.CurrentSceneName switch
        {
            CoreConfig.GAME_SCENE => new GameCanvasController(UILinkSaver, canvas),
            CoreConfig.TUTORIAL_SCENE => new TutorialCanvasController(UILinkSaver, canvas),
            _ => new ZezivevadiCanvasController(UILinkSaver, canvas),
        };
    }
}
