/*
 * While enabled, the camera listens to FeedController.OnEat, so each piece eaten raises the
 * progress and makes the cub chew. Disabling it drops the subscription and resets the progress for
 * the next session.
 */
namespace Kelvadi.Game.Family;

/// <summary>The camera of the feeding game, which has the cub chew what it is given.</summary>
public sealed class FeedCameraController : FlyingCamera
{
    private const float LaterStart = 0.3f;
    private const float ChewSeconds = 2.2f;

    public float sessionProgress = 0.34f;
    public float sessionProgressDelta = 0.5f;
    public required Template particles;

    private Routine? _chewing;

    public void Eat()
    {
        sessionProgress += sessionProgressDelta * Time.Delta;
        Cub?.Chew();
        // Each new bite restarts the wait, so the cub swallows 2.2 seconds after the last one, not
        // the first.
        _chewing?.Stop();
        _chewing = After(ChewSeconds, Swallow);
        if (sessionProgress >= 1f)
            particles.Spawn(Object.Parent);
    }

    protected override void OnEnableCallBack()
    {
        CubInteractionUIController.Instance?.SetProgressBarHappiness(sessionProgress);
        FeedController.Instance?.OnEat += Eat;
        FeedController.Instance?.InitMeatSprite();
    }

    protected override void WhenDisabled()
    {
        sessionProgress = LaterStart;
        FeedController.Instance?.OnEat -= Eat;
    }

    private static void Swallow()
    {
        // A cub that has gone on to another state in the meantime is left alone.
        if (Cub is { AiState: CubeState.CHEW } cub)
            cub.Idle();
    }
}
