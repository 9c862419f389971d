namespace Kelvadi.Game.Family;

/// <summary>The zone round a cub in which the player is offered to pick it up.</summary>
public sealed class GrabCubTrigger : Component, ITriggerListener
{
    private CubController _parent = null!;

    public void WhenTriggerEntered(Collider other)
    {
        if (FreePlayer(other) is not { } player || _parent.InteractWithCub)
            return;

        player.GrabTheVictimGO = _parent;
        EatUIController.Instance?.OpenGrabOnly();
        HomeActionsUIController.Instance?.SetActionsPanel(false);
    }

    // When the cub on offer has run off, one that is still near takes its turn.
    public void WhileInTrigger(Collider other)
    {
        if (FreePlayer(other) is { GrabTheVictimGO: null })
            WhenTriggerEntered(other);
    }

    public void WhenTriggerExited(Collider other)
    {
        if (FreePlayer(other) is not { } player || (player.GrabTheVictimGO is { } offered && offered != _parent))
            return;

        player.GrabTheVictimGO = null;
        EatUIController.Instance?.CloseGrabOnly();
        HomeActionsUIController.Instance?.SetActionsPanel(true);
    }

    protected override void WhenCreated() => _parent = Object.FindInAncestors<CubController>()!;

    private static RpgPlayerController? FreePlayer(Collider other) =>
        other.Object.Find<RpgPlayerController>() is { IsGrabbing: false, BEHAVIOR.IsSwimming: false } player ? player : null;
}
