namespace Kelvadi.Game.Gameplay;

/// <summary>The panel with the eat and the carry button.</summary>
public sealed class EatUIController : AbstractUIConroller
{
    private bool _isGrabbingTheCub;

    public static EatUIController? Instance { get => field.IfAlive(); private set; }

    public required SpriteChanger GrabButton { get; init; }

    public required SceneObject EatGroup { get; init; }

    public required EatButtonController HoldButton { get; init; }

    private static bool IsGrabbing => RpgPlayerController.Instance is { IsGrabbing: true };

    public override void Open()
    {
        if (!LoadingSceneController.IsMultiplayerScene)
            Show(grabOnly: false);
    }

    /// <summary>Also takes the meal off offer, so that the next body the player stands by can offer itself.</summary>
    public override void Close()
    {
        HoldButton.OnEatCompleted = null;
        SetInfoWindow(false);
    }

    /// <summary>For a cub, which is carried but never eaten.</summary>
    public void OpenGrabOnly()
    {
        HomeActionsUIController.Instance?.Close();
        Show(grabOnly: true);
    }

    public void CloseGrabOnly()
    {
        HomeActionsUIController.Instance?.Open();
        Close();
    }

    public void Grab()
    {
        GeneralActions.Instance?.PlyerGrabTheVictim();
        GrabButton.Press();
        EatGroup.IsActive = !_isGrabbingTheCub && !IsGrabbing;
    }

    protected override void WhenCreated() => Instance = this;

    private void Show(bool grabOnly)
    {
        _isGrabbingTheCub = grabOnly;
        EatGroup.IsActive = !grabOnly && !IsGrabbing;
        bool wasHidden = !Root.IsActive;
        SetInfoWindow(true);

        // The button comes back offering to pick up, which is wrong for a swimmer who lands with its mouth full.
        if (wasHidden && IsGrabbing)
            GrabButton.Press();
    }
}
