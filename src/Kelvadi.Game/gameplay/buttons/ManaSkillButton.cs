/*
 * Takes a press only from a living player who is not attacking, and charges the energy before the
 * action starts. A refused press returns early, so it never reaches the base class.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>A timed button that costs energy.</summary>
public sealed class ManaSkillButton : TimedButton
{
    public int manaCost = 20;
    public Action? OnManaEnded;

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!IsActive() || RpgPlayerController.Instance is not { BEHAVIOR.IsAttacking: false } player || player.LS.isDead())
            return;

        if (!player.HasEnoughMana(manaCost))
        {
            OnManaEnded?.Invoke();
            return;
        }

        player.ReduceMana(manaCost);
        player.ResetRestoreTimer();
        Invoke();
        base.OnPointerDown(eventData);
    }
}
