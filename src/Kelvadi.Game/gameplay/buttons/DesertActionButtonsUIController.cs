/*
 * Opening and closing go straight to SetInfoWindow and leave the choice of Home and Winter as it
 * was last set, so whoever opens the panel has to set both buttons to suit its place.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The panel of travel buttons, which a scene's zones open and set.</summary>
public sealed class DesertActionButtonsUIController : AbstractUIConroller
{
    public static DesertActionButtonsUIController? Instance { get => field.IfAlive(); private set; }

    public required SceneObject Home { get; init; }

    public required SceneObject Winter { get; init; }

    public override void Open() => SetInfoWindow(true);

    public override void Close() => SetInfoWindow(false);

    public void SetHome(bool state) => Home.IsActive = state;

    public void SetWinter(bool state) => Winter.IsActive = state;

    protected override void WhenCreated() => Instance = this;
}
