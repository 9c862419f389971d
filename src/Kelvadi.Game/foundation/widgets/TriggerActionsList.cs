namespace Kelvadi.Game.Foundation;

/// <summary>Actions that a scene can wire to its trigger zones.</summary>
public sealed class TriggerActionsList : Component
{
    public required SceneObject actionButton;

    public void ShowActionButton() => actionButton.IsActive = true;

    public void HideActionButton() => actionButton.IsActive = false;

    public void TeleportUser() => World.Log.Info("Taking user to town....");

    public void FlowerCollected() => World.Log.Info("===> Flower collected");
}
