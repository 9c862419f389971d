namespace Kelvadi.Game.Gameplay;

/// <summary>The zone at water that can be drunk. It may be made of many colliders, which count as one.</summary>
public sealed class WatterTrigger : Component, ITriggerListener
{
    private readonly Action _drink;
    private int _collidersTouched;

    public WatterTrigger() => _drink = Drink;

    /// <summary>The lagoon at home, which has to be built first.</summary>
    public bool IsHomeLocation { get; init; }

    private DrinkUIController? Panel =>
        !IsHomeLocation || RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_DECOR_LAGUNA) ? DrinkUIController.Instance : null;

    public void WhenTriggerEntered(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object) || ++_collidersTouched > 1 || Panel is not { } panel)
            return;

        SetHomeActions(false);
        panel.HoldButton.OnEatCompleted = _drink;
        if (RpgPlayerController.Instance is { IsGrabbing: false })
            panel.Open();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (!RpgUtils.IsPlayer(other.Object) || --_collidersTouched > 0)
            return;

        if (Panel is { } panel && panel.HoldButton.OnEatCompleted == _drink)
        {
            SetHomeActions(true);
            panel.HoldButton.OnEatCompleted = null;
            panel.Close();
        }
    }

    private void SetHomeActions(bool state)
    {
        if (IsHomeLocation)
            HomeActionsUIController.Instance?.SetActionsPanel(state);
    }

    private void Drink() => GeneralActions.Instance?.CompleteDrinkWater();
}
