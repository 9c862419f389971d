/*
 * Steps the wheel, lamps and arrow through spinning, win and idle. WheelController calls
 * StartSpinning, which schedules StartWinAnim, which in turn schedules BackToIdle. The steps run
 * on timers of their own and do not listen to the wheel's OnSpinOver event.
 */
namespace Kelvadi.Game.Store;

/// <summary>Drives the animations of the wheel, its lamps and its arrow.</summary>
public sealed class SpinningWheelController : Component
{
    public const string WheelState = "WheelStateValue";
    public const string LampsState = "LampsStateValue";
    public const int Idle = 1;
    public const int Spinning = 2;
    public const int Win = 3;

    private const float WinSeconds = 4f;

    public required Animator animator { get; init; }

    public required Animator topLamps { get; init; }

    public required Animator botLamps { get; init; }

    public required ArrowController greenArrow { get; init; }

    public void StartSpinning()
    {
        // A new spin can start while the last win is still showing. Its pending BackToIdle would
        // otherwise set the wheel to idle in the middle of the turn.
        StopRoutines();
        SetState(Spinning);
        greenArrow.StartSpinning();
        // Takes the wheel's own turning time, so the win starts as the turn ends.
        After(FortuneWheelManager.TurnSeconds, StartWinAnim);
    }

    public void StartWinAnim()
    {
        SetState(Win);
        greenArrow.FinishSpinning();
        After(WinSeconds, BackToIdle);
    }

    public void BackToIdle() => SetState(Idle);

    private void SetState(int state)
    {
        animator.Set(WheelState, state);
        topLamps.Set(LampsState, state);
        botLamps.Set(LampsState, state);
    }
}

/// <summary>The arrow that flutters while the wheel turns.</summary>
public sealed class ArrowController : Component
{
    public const string ArrowState = "arrowState";
    /// <summary>
    /// The arrow has its own numbering: 2 means spinning for the wheel and lamps, but finished
    /// here.
    /// </summary>
    public const int Spinning = 1;
    public const int Finished = 2;

    public void StartSpinning() => Object.Get<Animator>().Set(ArrowState, Spinning);

    public void FinishSpinning() => Object.Get<Animator>().Set(ArrowState, Finished);
}

/// <summary>The HUD's button to the wheel.</summary>
public sealed class SpinningWheelButtonController : Component
{
    public static SpinningWheelButtonController? Instance { get => field.IfAlive(); private set; }

    public void OnBtnClickAction() => WheelController.I?.OpenWheelWindow();

    protected override void WhenCreated() => Instance = this;
}
