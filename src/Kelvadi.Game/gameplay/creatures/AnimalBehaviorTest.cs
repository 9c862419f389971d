namespace Kelvadi.Game.Gameplay;

/// <summary>
/// Turns what a computer-driven animal is doing into animator triggers, and lets nothing but death cut an attack short.
/// An attack is timed in physics steps, so that it lasts as long at a few frames a second as at many.
/// </summary>
public sealed class AnimalBehaviorTest : Component
{
    private const string EndJoyId = "EndJoyID";
    private const int KeepRejoicing = 2;
    private const int LastExit = 3;
    private const float ShortestAttack = 0.8f;
    private const float AttackEnd = 0.99f;

    private Animator _animator = null!;

    /// <summary>The seconds of the attack under way that the animator has played, or null when none is watched.</summary>
    private float? _attackPlayed;
    private float _attackLength;
    private int _attackFired;

    public event Action? OnAttackEnded;

    public AnimalState State { get; set; }

    public bool IsAlive { get; set; } = true;

    public bool IsEndEat { get; set; }

    public bool IsJump { get; set; }

    public bool IsSleep { get; set; }

    public bool IsRoar { get; set; }

    public bool IsEat { get; set; }

    public bool IsLayDown { get; set; }

    public bool IsAttacking { get; set; }

    public void EnableState(AnimalState state)
    {
        if (IsAttacking || (state == State && state != AnimalState.ANIMAL_ATTACKING))
            return;

        Show(state);
    }

    public void Eat() => IsEat = BeginOnce(IsEat, AnimalState.ANIMAL_EATING);

    public void EndEat() => IsEndEat = BeginOnce(IsEndEat, AnimalState.ANIMAL_END_EAT);

    public void Sleep() => IsSleep = BeginOnce(IsSleep, AnimalState.ANIMAL_SLEEP);

    public void Roar() => IsRoar = BeginOnce(IsRoar, AnimalState.ANIMAL_ROARING);

    public void Jump() => IsJump = BeginOnce(IsJump, AnimalState.ANIMAL_JUMP);

    public void LayDown() => IsLayDown = BeginOnce(IsLayDown, IsSleep ? AnimalState.ANIMAL_WOKE_UP : AnimalState.ANIMAL_LAY_DOWN);

    public void Attack() => BeginAttack(AnimalState.ANIMAL_ATTACKING);

    public void Attack2() => BeginAttack(AnimalState.ANIMAL_ATTACK2);

    public void BeenPounced() => EnableState(AnimalState.ANIMAL_POUNCED);

    public void Grabbed() => EnableState(AnimalState.ANIMAL_CHILD_BEEN_GRABBED);

    public void OpenMouse() => EnableState(AnimalState.ANIMAL_OPEN_MOUSE);

    public void Chew() => EnableState(AnimalState.ANIMAL_START_CHEW);

    public void Joy()
    {
        SetExitJoy(KeepRejoicing);
        EnableState(AnimalState.ANIMAL_START_JOY);
    }

    public void EndJoy(int exitId)
    {
        SetExitJoy(exitId);
        EnableState(AnimalState.ANIMAL_END_JOY);
    }

    public void SetExitJoy(int exitId) => _animator.Set(EndJoyId, exitId);

    public void Die()
    {
        IsAlive = false;
        TurnAllStatesOff();
        Show(AnimalState.ANIMAL_DEAD);
    }

    public void ExitFromJump(int value) => setUpExit("ExitFromJump", value);

    public void ExitFromAttack(int value) => setUpExit("ExitFromAttack", value);

    public void EndRoar() => IsRoar = false;

    public void EndJump() => IsJump = false;

    /// <summary>Does nothing: the end of an attack is timed, so that it is noticed even when its event is missed.</summary>
    public void EndAttack() { }

    public void TurnAllStatesOff() => IsEndEat = IsJump = IsSleep = IsRoar = IsEat = IsLayDown = IsAttacking = false;

    public void ChangeAnimatorSpeed(float speed) => _animator.Speed = speed;

    protected override void WhenCreated() => _animator = Object.Get<Animator>();

    protected override void EveryStep()
    {
        if (_attackPlayed is not { } played)
            return;

        // The animator stands still with its object, or at speed 0, and the attack waits for it.
        _attackPlayed = played += Time.Delta * _animator.Speed;
        if (_attackLength == 0f && Time.Frame > _attackFired)
            _attackLength = LengthOfPlayingAttack();

        if (played >= ShortestAttack && played >= AttackEnd * _attackLength)
            FinishAttack();
    }

    private void Show(AnimalState state)
    {
        State = state;
        if (AnimalTriggers.Of(state) is { } trigger)
            _animator.Fire(trigger);
    }

    /// <returns>The new value of the action's own flag.</returns>
    private bool BeginOnce(bool hasBegun, AnimalState state)
    {
        if (!hasBegun)
        {
            EnableState(state);
            TurnAllStatesOff();
        }

        return true;
    }

    private void BeginAttack(AnimalState attack)
    {
        if (IsAttacking)
            return;

        Show(attack);
        TurnAllStatesOff();
        (_attackPlayed, _attackLength, _attackFired) = (0f, 0f, Time.Frame);
        IsAttacking = true;
    }

    /// <summary>
    /// The animator takes up a trigger in the frame that fires it, so by the next frame it shows the attack, unless something
    /// keeps it from starting one; then the shortest attack serves.
    /// </summary>
    private float LengthOfPlayingAttack()
    {
        StateInfo playing = _animator.IsInTransition ? _animator.Next : _animator.Current;
        return playing.State is { } state && (playing.IsNamed("Attack") || playing.IsNamed("Attack 2"))
            ? state.Motion.Length / (state.Speed * state.Motion.Pace(_animator.Parameters))
            : ShortestAttack;
    }

    private void FinishAttack()
    {
        _attackPlayed = null;
        IsAttacking = false;
        OnAttackEnded?.Invoke();
    }

    private void setUpExit(string parameter, int value)
    {
        if (value is >= 0 and <= LastExit)
            _animator.Set(parameter, value);
    }
}
