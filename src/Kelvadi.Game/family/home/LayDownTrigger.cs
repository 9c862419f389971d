namespace Kelvadi.Game.Family;

/// <summary>The part of the home island in which the player is offered to rest.</summary>
public sealed class LayDownTrigger : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other) => Offer(other, true);

    public void WhenTriggerExited(Collider other) => Offer(other, false);

    private static void Offer(Collider other, bool state)
    {
        if (RpgUtils.IsPlayer(other.Object))
            HomeActionsUIController.Instance?.SetActionsPanel(state);
    }
}
