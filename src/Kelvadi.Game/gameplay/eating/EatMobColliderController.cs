/*
 * Offers a body to a living player with a free mouth who stands in the zone. WhileInTrigger claims
 * the shared eat panel by storing _meal in its HoldButton; a completed hold runs Eat, while
 * leaving or disabling the zone withdraws the offer.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The zone round a body, which offers it to be eaten or carried. Among several bodies, one is on offer at a time.</summary>
public sealed class EatMobColliderController : Component, ITriggerListener
{
    private readonly Action _meal;
    private MobAi? _currentMobToBeEaten;

    public EatMobColliderController() => _meal = Eat;

    public void WhileInTrigger(Collider other)
    {
        if (other.Object.Find<RpgPlayerController>() is not { IsMouthFree: true } player || player.LS.isDead())
            return;

        // A null OnEatCompleted means that no other zone holds the panel, so the first to claim it
        // keeps it until it closes.
        if (_currentMobToBeEaten is { IsEaten: false } && EatUIController.Instance is { HoldButton.OnEatCompleted: null } panel)
        {
            panel.Open();
            panel.HoldButton.OnEatCompleted = _meal;
            player.GrabTheVictimGO = _currentMobToBeEaten;
        }
    }

    public void WhenTriggerExited(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object) && RpgPlayerController.Instance is not { IsGrabbing: true })
            Withdraw();
    }

    protected override void WhenCreated() => _currentMobToBeEaten = Object.FindInAncestors<MobAi>();

    protected override void WhenDisabled() => Withdraw();

    private void Eat()
    {
        GeneralActions.Instance?.CompleteEatEnemy();
        _currentMobToBeEaten?.SetEaten();
    }

    private void Withdraw()
    {
        // Delegates are equal only for the same instance and method, so a zone cannot close the
        // panel on another body's offer.
        if (EatUIController.Instance is { } panel && panel.HoldButton.OnEatCompleted == _meal)
            panel.Close();
    }
}
