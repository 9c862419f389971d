/*
 * Records both ends when enabled, then runs Travel, an endless routine that waits at one end,
 * moves to the other and swaps the two. Toggle only sets a flag, which Travel takes up when it
 * stands at an end with toggleOnly. The ends are written into details, so movers sharing one such
 * object would overwrite each other's places.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Takes its object to and fro between where it stands and a target, waiting at each end.</summary>
public sealed class PlatformMover : Component
{
    private const float EasingSharpness = 10f;
    private const float FullTurn = 360f;

    public SceneObject? targetTransform;
    public MoverDetails details = new();

    private PlatformMoverLocationDetails _previousDetails = null!;
    private PlatformMoverLocationDetails _nextDetails = null!;
    private bool _toggledThisFrame;
    /// <summary>
    /// The share of the present leg's time that has passed; Arrived clears it for the next leg.
    /// </summary>
    private float t;

    /// <summary>
    /// Turns a share of the time into a share of the way. The two-sided curve plays Rise forwards
    /// in the first half and mirrored in the second: 0.25 gives about 0.016 and 0.75 about 0.984.
    /// </summary>
    public static float GetEasingFloat(MoverDetailsEasingType type, float t) => type switch
    {
        MoverDetailsEasingType.EaseIn => Rise(t),
        MoverDetailsEasingType.EaseOut or MoverDetailsEasingType.EaseInOut =>
            t <= 0.5f ? Rise(2f * t) / 2f : 1f - Rise(2f - 2f * t) / 2f,
        _ => t,
    };

    /// <summary>Sends the platform on from an end that waits for it, now or when it next reaches one.</summary>
    public void Toggle() => _toggledThisFrame = true;

    public void ResetToggle() => _toggledThisFrame = false;

    public void Arrived(PlatformMoverLocationDetails end, bool setSpin)
    {
        t = 0f;
        LockTransformAtDetails(end, setSpin);
    }

    public void LockTransformAtDetails(PlatformMoverLocationDetails end, bool setSpin) =>
        (Object.Position, Object.Rotation) = (end.positon, end.rotation * Spin(setSpin ? 1f : 0f));

    protected override void WhenEnabled()
    {
        if (targetTransform is null)
        {
            World.Log.Error("No Target");
            return;
        }

        (details.start.positon, details.start.rotation) = (Object.Position, Object.Rotation);
        (details.target.positon, details.target.rotation) = (targetTransform.Position, targetTransform.Rotation);
        Run(Travel());
    }

    protected override void WhenDisabled()
    {
        StopRoutines();
        // Going back matters because WhenEnabled takes the present position as the start; left
        // midway, the platform would travel a different way from then on. Without a target no
        // start was recorded.
        if (targetTransform is not null)
            Arrived(details.start, setSpin: false);
    }

    private static float Rise(float t) => MathF.Pow(2f, EasingSharpness * (t - 1f));

    private Quaternion Spin(float share) => details.spin.isSpinToTarget
        ? Quaternion.Around(details.spin.spinAxis, share * details.spin.spinRevolutions * FullTurn)
        : Quaternion.Identity;

    private IEnumerator<Wait> Travel()
    {
        (_previousDetails, _nextDetails) = (details.start, details.target);
        for (bool isFirstRun = true; ; isFirstRun = false)
        {
            // An end with toggleOnly waits even on the first run; isWaitFirstTime governs the
            // timed wait alone.
            if (_previousDetails.toggleOnly)
            {
                while (!_toggledThisFrame)
                    yield return Wait.Frame;

                ResetToggle();
            }
            else if (!isFirstRun || details.isWaitFirstTime)
            {
                yield return Wait.Seconds(_previousDetails.waitTime);
            }

            // With a leg of 2 s and frames of 0.5 s, the object is placed for 0.25, 0.5 and 0.75;
            // the fourth step reaches 1 and leaves the exact end to Arrived.
            while ((t += Time.Delta / _previousDetails.timeToNextTargetTime) < 1f)
            {
                float eased = GetEasingFloat(_previousDetails.easingToNextTarget, t);
                Object.Position = _previousDetails.positon.Towards(_nextDetails.positon, eased);
                Object.Rotation = _previousDetails.rotation.Towards(_nextDetails.rotation, eased) * Spin(eased);
                yield return Wait.Frame;
            }

            Arrived(_nextDetails, setSpin: _nextDetails == details.target);
            (_previousDetails, _nextDetails) = (_nextDetails, _previousDetails);
        }
    }
}
