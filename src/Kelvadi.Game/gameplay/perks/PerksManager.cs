/*
 * Adds up frame time and, once it exceeds ten seconds, has every registered perk update its timer.
 * Perks join through AddPerk, which for coins and meat also ties the payout to a highlight in the
 * HUD. How much is due is worked out by each perk from its own stored time.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Lets the scene's perks pay out every few seconds.</summary>
public sealed class PerksManager : Component
{
    private const float _timerUpdateRateSecs = 10f;

    private readonly Roster<PerkController> _perksController = new();
    private float _timePassed;

    public static PerksManager? Instance { get => field.IfAlive(); private set; }

    public void AddPerk(PerkController? perk)
    {
        if (perk is null)
            return;

        _perksController.Add(perk);
        if (perk.Type == PerkController.PerkType.COINS)
            perk.OnPerkAdded += () => CoinsUIController.Instance?.HiglightCoinIcon();
        else if (perk.Type == PerkController.PerkType.MEAT)
            perk.OnPerkAdded += () => CoinsUIController.Instance?.HiglightMeatIcon();
    }

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);

    protected override void EveryFrame()
    {
        _timePassed += Time.Delta;
        if (_timePassed <= _timerUpdateRateSecs)
            return;

        // Keeps the remainder, so 10.4 becomes 0.4; a single frame of 25 seconds gives one pass
        // and leaves 5.
        _timePassed %= _timerUpdateRateSecs;
        foreach (PerkController perk in _perksController)
            perk.UpdateTimers();
    }
}
