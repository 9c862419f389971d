/*
 * Runs the frame loop that its subclasses fill in. EveryFrame samples the animator and the
 * joystick, works out the Is... answers from the Impl methods and then calls SetInput; a coroutine
 * calls ResetInput at the end of the frame. Other code gives commands such as Eat or Roar and
 * reads the answers, which are refreshed once a frame and so can lag behind a command just given.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Carries the controls to a player's animal in every frame, and tells what the animal is doing.</summary>
public abstract class PlayerInput : Component
{
    protected Animator _animator = null!;
    protected float _horizontal;
    protected float _vertical;
    protected StateInfo _currentState;
    protected StateInfo _nextState;

    /// <summary>
    /// Starts false, so the first ToggleRun starts running. Only ToggleRun changes it; calling
    /// StartRunning or StartWalking directly leaves it as it was.
    /// </summary>
    private bool _isRunning;

    public bool IsSwimming { get; private set; }

    public bool IsAttacking { get; private set; }

    public bool IsJumping { get; private set; }

    public bool IsRoaring { get; private set; }

    public bool IsSleeping { get; private set; }

    public bool IsRunning { get; private set; }

    public void ToggleRun()
    {
        _isRunning = !_isRunning;
        if (_isRunning)
            StartRunning();
        else
            StartWalking();
    }

    public abstract void StartRunning();

    public abstract void StartWalking();

    public abstract void LayDown();

    public abstract void Eat();

    /// <summary>Stops eating or drinking before the animation is over.</summary>
    public abstract void EndEat();

    public abstract void Grab();

    public abstract void Roar();

    public abstract void Sleep();

    public abstract void Die();

    public abstract void Ressurect();

    protected abstract void SetInput();

    /// <summary>Runs at the end of every frame, to take back what was asked for that frame only.</summary>
    protected virtual void ResetInput() { }

    protected virtual void Init() { }

    protected abstract bool IsSwimmingImpl();

    protected abstract bool IsAttackingImpl();

    protected abstract bool IsJumpingImpl();

    protected abstract bool IsRoaringImpl();

    protected abstract bool IsSleepingImpl();

    protected abstract bool IsRunningImpl();

    protected override void WhenCreated()
    {
        // Fetched before Init, so an override of Init may already use the animator.
        _animator = Object.Get<Animator>();
        Init();
    }

    protected override void WhenEnabled() => Run(ResetAfterEveryFrame());

    protected override void EveryFrame()
    {
        (_currentState, _nextState) = (_animator.Current, _animator.Next);
        _vertical = InputController.GetVerticalAxis();
        _horizontal = InputController.GetHorizontalAxis();
        // The Impl methods read _currentState and _nextState, so both must be sampled first. The
        // answers describe the animal as it was before this frame's SetInput.
        IsSwimming = IsSwimmingImpl();
        IsAttacking = IsAttackingImpl();
        IsJumping = IsJumpingImpl();
        IsRoaring = IsRoaringImpl();
        IsSleeping = IsSleepingImpl();
        IsRunning = IsRunningImpl();
        SetInput();
    }

    private IEnumerator<Wait> ResetAfterEveryFrame()
    {
        while (IsLive)
        {
            // Waiting for the end of the frame leaves a request in place for the whole frame;
            // clearing it in EveryFrame could wipe it before the animal had acted on it.
            yield return Wait.EndOfFrame;
            ResetInput();
        }
    }
}
