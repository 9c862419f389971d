/*
 * Shows and hides the drink panel; WhenCreated registers it as Instance, whose getter passes it
 * through IfAlive, so callers must allow for null.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The panel with the drink button.</summary>
public sealed class DrinkUIController : AbstractUIConroller
{
    public static DrinkUIController? Instance { get => field.IfAlive(); private set; }

    public required EatButtonController HoldButton { get; init; }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);
}
