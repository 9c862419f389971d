namespace Kelvadi.Game.Online;

/// <summary>The window that tells how the search for a room is going. It can be closed once that has failed.</summary>
public sealed class StartSceneMultiplayerUi(SceneObject window, Label msgLabel, SceneObject closeBtn) : Component
{
    public void ShowConnecting()
    {
        window.IsActive = true;
        msgLabel.Term = "MultConnectingKey";
    }

    public void ShowFindingfRoom() => msgLabel.Term = "MultFindingRoomKey";

    public void ShowCreatingRoom() => msgLabel.Term = "MultNoRandomRoomKey";

    public void RetryJoin() => msgLabel.Term = "MultFailedRoomJoinKey";

    public void ShowroomFound() => msgLabel.Term = "MultJoinedRoomKey";

    public void ShowCantConnect() => (msgLabel.Term, closeBtn.IsActive) = ("MultCantConnectKey", true);

    public void ShowCCULimit() => (msgLabel.Term, closeBtn.IsActive) = ("MultServerOverloadKey", true);

    protected override void WhenCreated() => window.IsActive = closeBtn.IsActive = false;
}
