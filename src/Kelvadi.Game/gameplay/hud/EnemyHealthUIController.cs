/*
 * Shows a health bar and an icon that callers fill through SetHealth and SetIcon, reaching the
 * window by its static Instance. Open and Close call SetInfoWindow directly, so the display does
 * not wait for other windows to close.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The face and the health of the creature that the player would hit.</summary>
public sealed class EnemyHealthUIController : AbstractUIConroller
{
    public static EnemyHealthUIController? Instance { get => field.IfAlive(); private set; }

    public required ProgressBar enemyHpBar { get; init; }

    public required Image EnemyIconImage { get; init; }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetHealth(float level) => enemyHpBar.SetProgress(level);

    public void SetIcon(Sprite? icon) => EnemyIconImage.Sprite = icon;

    protected override void WhenCreated() => Instance = this;
}
