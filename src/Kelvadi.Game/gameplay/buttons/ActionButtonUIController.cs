/*
 * Locks the jump and pounce buttons by level, once at the start, again at each level gained and
 * after each Close. The level comes from the player's RpgSystem, which has to exist when
 * WhenStarted runs for level-ups to be heard.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The panel of action buttons, on which jump and pounce wait for their levels.</summary>
public sealed class ActionButtonUIController : AbstractUIConroller
{
    public const int JUMP_LEVEL = 3;
    public const int SPECIAL_ATTACK_LEVEL = 5;

    private RpgSystem? _progress;

    public static ActionButtonUIController? Instance { get => field.IfAlive(); private set; }

    public ManaSkillButton? JumpBtn { get; init; }

    public ManaSkillButton? SpecialBtn { get; init; }

    public SceneObject? RunButton { get; init; }

    public SceneObject? AttackButton { get; init; }

    public override void Close()
    {
        SpecialBtn?.ResetImmediately();
        JumpBtn?.ResetImmediately();

        // A reset frees a button whatever the level.
        ApplyLocks();
        base.Close();
    }

    public void InfoNoMana() => GeneralActions.Instance?.InfoNoMana();

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);

    protected override void WhenStarted()
    {
        // Kept in a field so that WhenDestroyed unsubscribes from this same object, even if the
        // player has gone by then.
        _progress = RpgPlayerController.Instance?.RPGSYS;
        _progress?.OnLevelUp += OnLevelUp;
        ApplyLocks();
    }

    protected override void WhenDestroyed() => _progress?.OnLevelUp -= OnLevelUp;

    /// <summary>
    /// With no RpgSystem the level counts as 0, which locks both buttons.
    /// </summary>
    private void ApplyLocks() => OnLevelUp(_progress?.CurrentLevel ?? 0);

    private void OnLevelUp(int level)
    {
        JumpBtn?.Btn.IsInteractable = level >= JUMP_LEVEL;
        SpecialBtn?.Btn.IsInteractable = level >= SPECIAL_ATTACK_LEVEL;
    }
}
