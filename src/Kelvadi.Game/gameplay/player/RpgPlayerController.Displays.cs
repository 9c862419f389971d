/*
 * Copies the animal's present energy, health, level and experience to the bars on the screen, and
 * its target's health to the enemy window. The controller's start and its events call the first
 * four, while ShowTarget runs on physics steps outside the home scene, after UpdateTarget has
 * chosen the target. A bar may be absent, so each method looks its Instance up anew and does
 * without it.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private void ShowEnergy() => PlayerBarUIController.Instance?.SetPlayerMana(_mana, MaxMana());

    private void ShowHealth()
    {
        if (PlayerBarUIController.Instance is { } bar)
            bar.SetPlayerHealth(LS.CurrentHealth, LS.MaxHealth);
        else
            World.Log.Info("NULLLLL");
    }

    private void ShowLevel()
    {
        if (PlayerBarUIController.Instance is { } bar)
            bar.SetPlayerLevel(RPGSYS.CurrentLevel);
        else
            World.Log.Info("NULLLLLL");
    }

    private void ShowXp()
    {
        if (TotalProgressBarUIController.Instance is { } bar)
            bar.SetPlayerXp(RPGSYS.CurrentXp, RPGSYS.MaxXp, false);
        else
            World.Log.Info("No TotalProgressBarUIController Instance is found");
    }

    private void ShowTarget()
    {
        if (EnemyHealthUIController.Instance is not { } window)
            return;

        // A creature that nobody has hurt has no business with a health bar: it is only grazing within reach.
        if (Target is not { } target || target.LS.isDead() || LS.isDead() || target.LS.FullHealth())
        {
            window.Close();
        }
        else if (target.IsShowHealth)
        {
            window.Open();
            window.SetHealth(target.LS.getHealthLevel());
            window.SetIcon(target.MapMarker?.markerSprite);
        }
    }
}
