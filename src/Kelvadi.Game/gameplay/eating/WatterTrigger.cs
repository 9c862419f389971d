namespace Kelvadi.Game.Gameplay;

/// <summary>The zone at water that can be drunk.</summary>
public sealed class WatterTrigger : Component, ITriggerListener
{
    private readonly Action _drink;

    public WatterTrigger() => _drink = Drink;

    /// <summary>The lagoon at home, which has to be built first.</summary>
    public bool IsHomeLocation { get; init; }

    public void WhenTriggerEntered(Collider other)
    {
        if (!Serves(other) || DrinkUIController.Instance is not { } panel)
            return;

        panel.HoldButton.OnEatCompleted = _drink;
        if (RpgPlayerController.Instance is { IsGrabbing: false })
            panel.Open();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (!Serves(other) || DrinkUIController.Instance is not { } panel || panel.HoldButton.OnEatCompleted != _drink)
            return;

        panel.HoldButton.OnEatCompleted = null;
        panel.Close();
    }

    private bool Serves(Collider visitor) =>
        RpgUtils.IsPlayer(visitor.Object) && (!IsHomeLocation || RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_DECOR_LAGUNA));

    private void Drink() => GeneralActions.Instance?.CompleteDrinkWater();
}
