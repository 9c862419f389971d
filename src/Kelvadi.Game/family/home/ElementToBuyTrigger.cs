namespace Kelvadi.Game.Family;

/// <summary>The zone by an unbuilt element, in which the player is offered to read about it.</summary>
public sealed class ElementToBuyTrigger : Component, ITriggerListener
{
    /// <summary>The element's model.</summary>
    public required SceneObject elementToBuy { get; init; }

    /// <summary>What draws the player here from afar.</summary>
    public required SceneObject elementIcon { get; init; }

    public required HomeItemType itemType { get; init; }

    public void WhenTriggerEntered(Collider other)
    {
        if (!Concerns(other))
            return;

        BuyableObjectsController.Instance?.CurrentModelObject = elementToBuy;
        if (InfoAboutBuyaleController.Instance is { IsOpened: false } info)
            info.SetInfoButton(true);

        elementIcon.IsActive = false;
    }

    public void WhenTriggerExited(Collider other)
    {
        if (!Concerns(other))
            return;

        BuyableObjectsController.Instance?.CurrentModelObject = null;
        InfoAboutBuyaleController.Instance?.SetInfoButton(false);
        elementIcon.IsActive = true;
    }

    protected override void WhenStarted() => Object.IsActive = !RpgData.IsHomeElementUnlocked(itemType);

    private bool Concerns(Collider other) => RpgUtils.IsPlayer(other.Object) && !RpgData.IsHomeElementUnlocked(itemType);
}
