namespace Kelvadi.Game.Gameplay;

/// <summary>Carries a strength of ambient light for a scene's own use.</summary>
public sealed class AmbientLightSetter : Component
{
    public float intensity = 1f;
}
