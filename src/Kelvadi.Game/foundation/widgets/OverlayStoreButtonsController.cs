/*
 * Keeps the chosen object in CurrentObject, switches the others in the array off, and passes its
 * own enabling and disabling on to two callbacks.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Shows one of several objects and hides the rest.</summary>
public sealed class OverlayStoreButtonsController : Component
{
    public SceneObject?[] overlays = [];
    public Action? OnEnabled;
    public Action? OnDisabled;

    public SceneObject? CurrentObject { get; private set; }

    public void SetActiveOverlay(int index)
    {
        if (index >= overlays.Length)
            World.Log.Error($"Current index: {index} is greater than array lenght");

        // An index outside the array, a negative one included, gives null here, which hides every
        // overlay.
        CurrentObject = overlays.ElementAtOrDefault(index);
        foreach (SceneObject? overlay in overlays)
            overlay?.IsActive = overlay == CurrentObject;
    }

    protected override void WhenEnabled() => OnEnabled?.Invoke();

    protected override void WhenDisabled() => OnDisabled?.Invoke();
}
