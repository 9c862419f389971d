/*
 * Listens for the player's level-ups and, at levels that have a text, waits out the delay and then
 * for a moment with no open window before it announces the level. The subscription is made at
 * start and taken back on destruction.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Explains what a new level has unlocked, a moment after it is reached.</summary>
public sealed class NotificatorUIController : AbstractUIConroller
{
    public const int JUMP_LEVEL = 3;
    public const int SWIM_LEVEL = 4;
    public const int SPECIAL_ATTACK = 5;
    public const int MORE_THAN_ONE_CHILD = 7;
    private const float Delay = 2f;

    /// <summary>
    /// Kept so that the handler is removed from the very object it was added to, even if the
    /// player's Instance has changed since.
    /// </summary>
    private RpgSystem? _progress;

    public static NotificatorUIController? I { get => field.IfAlive(); private set; }

    public required Label Description { get; init; }

    public required Button okBtn { get; init; }

    /// <summary>Told the level of a notice that is about to open, so that the layout can picture it.</summary>
    public Action<int>? Announcing { get; init; }

    protected override void WhenCreated()
    {
        I = this.UnlessCopyOf(I);
        okBtn.Clicked = Close;
    }

    protected override void WhenStarted()
    {
        _progress = RpgPlayerController.Instance?.RPGSYS;
        _progress?.OnLevelUp += OnLevelUp;
    }

    protected override void WhenDestroyed() => _progress?.OnLevelUp -= OnLevelUp;

    /// <summary>
    /// Level 5 gives "AttackLevelOpenDescriptionKey", while level 6 gives null and so no notice.
    /// </summary>
    private static string? TermFor(int level) => level switch
    {
        JUMP_LEVEL => "JumpLevelOpenDescriptionKey",
        SWIM_LEVEL => "SwimLevelOpenDescriptionKey",
        SPECIAL_ATTACK => "AttackLevelOpenDescriptionKey",
        MORE_THAN_ONE_CHILD => "ChildrenLevelOpenDescriptionKey",
        _ => null,
    };

    private void OnLevelUp(int level)
    {
        // Each notice captures its own level, so a further level-up during the wait does not
        // change it.
        if (TermFor(level) is not null)
            After(Delay, () => this.WhenNoWindowIsOpen(() => Announce(level)));
    }

    private void Announce(int level)
    {
        // Set only now, so that a notice still waiting cannot overwrite the text of one on screen.
        Description.Term = TermFor(level);
        Announcing?.Invoke(level);
        Open();
    }
}
