namespace Kelvadi.Engine;

/// <summary>What the game and its window tell each other about the application as a whole.</summary>
public sealed class ApplicationState(World world)
{
    /// <summary>The window gained or lost the focus. Losing it counts as the application pausing: time to save.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>The run is ending; what is stored now is still written.</summary>
    public event Action? Quitting;

    public bool HasFocus { get; private set; } = true;

    public bool IsQuitRequested { get; private set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>Ends the run after this frame.</summary>
    public void Quit() => IsQuitRequested = true;

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            world.Input.ReleaseAll();

        foreach (Action<bool> listener in Delegate.EnumerateInvocationList(FocusChanged))
            world.Guard("Focus", listener, hasFocus);
    }

    internal void AnnounceQuit()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(Quitting))
            world.Guard("Quit", static notify => notify(), listener);
    }
}
