/*
 * Keeps the animal's energy in _mana, capped at MaxMana, and restores energy and health over time.
 * EveryFrame calls Regenerate and then PayForRunning; both turn a rate per second into whole
 * points through Gather, with a separate fraction for each rate. After the start, changes go
 * through AddMana and ReduceMana, which redraw the bar and raise OnManaLevelChanged. Running and
 * damage set _restoreTimer, which holds regeneration back until it has run down.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private const float NoEnergyLabelInterval = 3f;

    private int _mana;
    private float _restoreTimer;
    private float _hpAccum;
    private float _manaAccum;
    private float _manaAccumRunning;
    private bool _canSpawnNoManaLabel = true;

    /// <summary>Raised with the new energy.</summary>
    public event Action<int>? OnManaLevelChanged;

    private bool IsEnergyFree => _isAtHome || _isTutorial || GameState.IsUnlimEnergy.Val || UnlimEnergyController.IsUnlimEnergy;

    public int MaxMana() => Scalar.Saturate(PlayerConfig.MaxEnergy + (long)RPGSYS.ManaPts * PlayerConfig.EnergyPerPoint);

    public int CurrentMana() => _mana;

    public bool HasEnoughMana(int amount) => _mana >= amount;

    public void AddMana(int amount)
    {
        if (LS.isDead())
            return;

        // Added as long, so that a large grant is capped at MaxMana instead of overflowing.
        _mana = (int)Math.Min((long)_mana + amount, MaxMana());
        ManaLevelChanged();
    }

    public void ReduceMana(int amount)
    {
        if (IsEnergyFree)
            return;

        _mana = Math.Max(0, _mana - amount);
        ManaLevelChanged();
    }

    public void ManaLevelChanged()
    {
        ShowEnergy();
        OnManaLevelChanged?.Invoke(_mana);
    }

    /// <summary>Puts off regeneration for a while.</summary>
    public void ResetRestoreTimer() => _restoreTimer = PlayerConfig.RestoreStatsDelay;

    /// <summary>Adds this frame's share of a rate to a fraction, and takes out the whole points that have gathered.</summary>
    private static int Gather(ref float fraction, float perSecond)
    {
        // At 3 a second and frames of 0.25 s, the first frame keeps 0.75 and returns 0; the second
        // reaches 1.5, returns 1 and keeps 0.5.
        fraction += Time.Delta * perSecond;
        int whole = (int)fraction;
        fraction -= whole;
        return whole;
    }

    private void Regenerate()
    {
        if (_restoreTimer > 0f)
        {
            _restoreTimer = MathF.Max(0f, _restoreTimer - Time.Delta);
            return;
        }

        // The test for full health comes first, so nothing gathers while there is nothing to
        // restore.
        if (!LS.FullHealth() && Gather(ref _hpAccum, PlayerConfig.HealthRestoreSpeed) is > 0 and int health)
            LS.incHealth(health);

        if (_mana < MaxMana() && Gather(ref _manaAccum, PlayerConfig.EnergyRestoreSpeed) is > 0 and int energy)
            AddMana(energy);
    }

    private void PayForRunning()
    {
        // The animal's own flag trails the toggle by a frame, and must not switch running back on.
        if (!BEHAVIOR.IsRunning || !RPGSYS.IsRunning || _isAtHome || BEHAVIOR.IsAttacking)
            return;

        if (_mana == 0)
            RunOutOfEnergy();
        else if (Gather(ref _manaAccumRunning, PlayerConfig.RunDecreaseEnergySpeed) is > 0 and int cost)
            ReduceMana(cost);
    }

    private void RunOutOfEnergy()
    {
        // PayForRunning has made sure that RPGSYS.IsRunning is on, so this toggle ends the run;
        // called at another time it could start one.
        GeneralActions.Instance?.ToggleRunningState();
        if (!_canSpawnNoManaLabel)
            return;

        RewardLabelsSystem.SpawnLabel(World.Texts.Translate("NoEnergyLabelKey"), Object, RewardLabelsSystem.EnergyLabelColor);
        _canSpawnNoManaLabel = false;
        After(NoEnergyLabelInterval, () => _canSpawnNoManaLabel = true);
    }
}
