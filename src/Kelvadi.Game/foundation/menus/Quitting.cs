namespace Kelvadi.Game.Foundation;

/// <summary>Quits on Escape, unless there is a window for that key to close.</summary>
public sealed class QuitOnEscapeOrBack : Component
{
    // As of the last frame, because a quick tap has closed its window by the time it is seen here.
    private bool _wasWindowOpen;

    protected override void EveryFrame()
    {
        if (World.Input.WasPressed(Key.Escape) && !_wasWindowOpen)
            World.Application.Quit();
        _wasWindowOpen = World.Ui.IsAnyWindowOpen;
    }
}

/// <summary>A button that quits.</summary>
public sealed class ExitButton : AbstractButton
{
    public void ExitTheGame() => World.Application.Quit();

    protected override void OnBtnClick() => ExitTheGame();
}

/// <summary>Marks a zone as a way out to another scene. It takes nobody there by itself.</summary>
public sealed class Exit : Component
{
    public int sceneIndex = -1;
    public string sceneName = "";

    protected override void WhenStarted() => Object.Get<Collider>().IsTrigger = true;
}
