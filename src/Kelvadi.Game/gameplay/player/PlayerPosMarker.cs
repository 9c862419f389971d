namespace Kelvadi.Game.Gameplay;

/// <summary>Where the player starts in a scene, and comes back to after a death.</summary>
public sealed class PlayerPosMarker : Component;
