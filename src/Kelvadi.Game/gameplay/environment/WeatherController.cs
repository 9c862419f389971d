/*
 * Hands the current player camera to the stage's weather at each camera mode change that RpgData
 * reports while this component is enabled.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Keeps the weather turned towards the player's camera.</summary>
public sealed class WeatherController : Component
{
    protected override void WhenEnabled() => RpgData.OnCameraModeChanged += FollowPlayerCamera;

    protected override void WhenDisabled() => RpgData.OnCameraModeChanged -= FollowPlayerCamera;

    private void FollowPlayerCamera() => World.Stage.Weather?.Camera = GameController.Instance?.PlayerCamera;
}
