/*
 * Combines two conditions on one skill button: the level decides whether it is enabled, and energy
 * mostly decides its tint. It subscribes to the player's events once at the start and lets go on
 * destruction, so it also hears them while disabled. It needs a ManaSkillButton on the same object
 * for the cost.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Greys a skill's button until the player has both the level and the energy for it.</summary>
public sealed class PowerUpButtonRuleController : ActionButtonRule
{
    private RpgPlayerController? _player;

    public required int LevelToAllowedUseThisSkill { get; init; }

    /// <summary>Shows until the level is reached.</summary>
    public SceneObject? LockSign { get; init; }

    private ManaSkillButton manaSkill => field ??= Object.Get<ManaSkillButton>();

    private bool IsAllowed => HasReached(LevelToAllowedUseThisSkill);

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (_player is { IsGrabbing: false } && !IsAllowed)
            HintAtLevel(LevelToAllowedUseThisSkill);
    }

    protected override void WhenEnabled()
    {
        // The first enabling comes before InitOnStart has found the player, so there is nothing to
        // show yet.
        if (_player is not null)
            OnManaLevelChanged(_player.CurrentMana());
    }

    protected override void InitOnStart()
    {
        EnableButton(IsAllowed);
        _player = RpgPlayerController.Instance;
        _player?.OnManaLevelChanged += OnManaLevelChanged;
        _player?.RPGSYS.OnLevelUp += OnLevelUp;
    }

    protected override void WhenDestroyed()
    {
        _player?.OnManaLevelChanged -= OnManaLevelChanged;
        _player?.RPGSYS.OnLevelUp -= OnLevelUp;
    }

    protected override void EnableState(bool state)
    {
        // The level is checked again here, so EnableButton(true) cannot unlock a skill early; the
        // tint is then set anew to match the outcome.
        base.EnableState(state && IsAllowed);
        SetSprite(Button.IsEnabled);
        LockSign?.IsActive = !IsAllowed;
    }

    private void OnLevelUp(int level)
    {
        if (level >= LevelToAllowedUseThisSkill)
            EnableButton(true);
    }

    private void OnManaLevelChanged(int energy)
    {
        if (_player is { IsGrabbing: true } || !IsAllowed)
            return;

        if (manaSkill.manaCost < energy)
            EnableButton(true);
        else
            SetSprite(false);
    }
}
