namespace Kelvadi.Game.Foundation;

/// <summary>Adds the player's settings scene on top of the home island.</summary>
public sealed class HomeLocationController : Component
{
    protected override void WhenStarted() => World.Scenes.LoadOnTop(CoreConfig.PlayerSettingsScene);
}
