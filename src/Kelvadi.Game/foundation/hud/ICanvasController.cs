namespace Kelvadi.Game.Foundation;

/// <summary>What the HUD does on the game's behalf. A scene that needs it done otherwise derives from this.</summary>
public class ICanvasController(UILinkSaver linkSaver, Widget canvas)
{
    private const float InfoLabelHeight = -179f;
    private const float InfoLabelSeconds = 3f;

    public virtual void SpawnInfoLabel(string text)
    {
        var message = (Widget)linkSaver.infoLabelTemplate.Spawn(canvas);
        message.FindWidget<Label>()?.Text = text;
        message.AnchoredPosition = new Vector2(0f, InfoLabelHeight);
        message.DestroyAfter(InfoLabelSeconds);
    }

    public virtual void SetPlayerName(string name) => RpgData.PlayerName = name;

    public virtual void SetFadeInOut(bool state) => linkSaver.fadeInOut.IsActive = state;

    public virtual void ShowActionButtonActionHint(string hintKey)
    {
        // Switching it off and on plays its animation from the start.
        Label hint = linkSaver.actionButtonActionHint;
        hint.IsActive = false;
        hint.IsActive = true;
        hint.Term = hintKey;
    }

    public virtual void SetPreviewMode(bool state)
    {
        InfoAboutBuyaleController.Instance?.SetPreviewButton(state);
        HideForPreview(state);
    }

    public virtual void SetPreviewInteractionMode(bool state) => HideForPreview(state);

    public virtual void SetPreviewFeedMode(bool state) => SetPreviewInteractionMode(state);

    public virtual void SetTakeToLevelRequired(bool state) => linkSaver.levelRequired.IsActive = state;

    private void HideForPreview(bool isPreviewing)
    {
        foreach (SceneObject part in linkSaver.notInPreview)
            part.IsActive = !isPreviewing;
    }
}

/// <summary>The HUD of the hunting island.</summary>
public sealed class GameCanvasController(UILinkSaver linkSaver, Widget canvas) : ICanvasController(linkSaver, canvas);

/// <summary>The HUD of the tutorial.</summary>
public sealed class TutorialCanvasController(UILinkSaver linkSaver, Widget canvas) : ICanvasController(linkSaver, canvas);

/// <summary>The HUD of every other scene.</summary>
public sealed class ZezivevadiCanvasController(UILinkSaver linkSaver, Widget canvas) : ICanvasController(linkSaver, canvas);
