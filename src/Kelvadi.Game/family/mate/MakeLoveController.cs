namespace Kelvadi.Game.Family;

/// <summary>Switches between the player's view and the love scene.</summary>
public sealed class MakeLoveController : Component
{
    public static MakeLoveController? Instance { get => field.IfAlive(); private set; }

    public required SceneObject PreviewCamera { get; init; }

    /// <summary>The hearts, and the couple under them.</summary>
    public required SceneObject LoveParticleSystem { get; init; }

    public bool IsMakingLove { get; private set; }

    public void ShowLove(bool state)
    {
        GameController.Instance?.PlayerCamera?.Object.IsActive = !state;
        IsMakingLove = PreviewCamera.IsActive = LoveParticleSystem.IsActive = state;
    }

    protected override void WhenCreated() => Instance = this;
}
