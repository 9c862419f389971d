/*
 * Turns commands into flags and action ids on the Animal, and reads the animator's state tags back
 * to tell what it is doing. PlayerInput drives it: in each frame it samples the states and the
 * joystick, asks the Impl methods, calls SetInput, and calls ResetInput at the end. Action and
 * Damaged are therefore requests for one frame, while Death, Stand and the speeds stay as set here
 * until another call changes them.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Feeds the joystick, the action buttons and the player's emotions into an <see cref="Animal"/>.</summary>
public sealed class AnimalPlayerInput : PlayerInput
{
    public const int EAT = 2;
    public const int SLEEP = 6;

    /// <summary>Lowering the head, which serves for picking things up.</summary>
    public const int DRINK = 7;
    public const int LAY_DOWN = -100;
    public const int ROAR = -3;

    private const int NoAction = -1;

    // The graph leaves death only for a step forward, so a revival takes one by itself.
    private const float CorrectVertialToRessurect = 0.32f;
    private const float CorrectVerticalInterval = 0.1f;

    /// <summary>
    /// Filled by Init when the component is created, so the commands must not be called earlier.
    /// </summary>
    private Animal _animal = null!;
    /// <summary>
    /// While true, SetInput feeds 0.32 as the vertical value in place of the joystick's.
    /// </summary>
    private bool _isCorrectVertical;

    public override void StartRunning() => (_animal.Speed2, _animal.Speed3) = (false, true);

    public override void StartWalking() => (_animal.Speed2, _animal.Speed3) = (true, false);

    public override void Eat() => Act(EAT);

    public override void EndEat()
    {
        // Cancels only the eating action, 2; with another id, such as 6 for sleep, nothing
        // happens.
        if (_animal.ActionID == EAT)
            _animal.ActionEmotion(NoAction);
    }

    public override void Grab() => Act(DRINK);

    public override void Sleep() => Act(SLEEP);

    public override void LayDown()
    {
        (_animal.Action, _animal.Stand) = (false, false);
        _animal.SetIntID(LAY_DOWN);
    }

    public override void Roar()
    {
        (_animal.Action, _animal.Damaged) = (false, true);
        _animal.SetIntID(ROAR);
    }

    public override void Die()
    {
        // From here on SetInput returns early, so buttons and joystick no longer reach the animal.
        _animal.Death = true;
        EndEat();
    }

    /// <summary>
    /// Death has to be cleared as well, since SetInput would otherwise return before feeding the
    /// forward step. After 0.1 the joystick has control again.
    /// </summary>
    public override void Ressurect()
    {
        (_animal.Death, _animal.Stand, _isCorrectVertical) = (false, true, true);
        After(CorrectVerticalInterval, () => _isCorrectVertical = false);
    }

    protected override void Init() => _animal = Object.Get<Animal>();

    protected override void SetInput()
    {
        if (_animal.Death)
            return;

        _animal.Attack1 = InputController.IsAction(InputAction.Attack);
        _animal.Attack2 = InputController.IsAction(InputAction.SpecialAttack1);
        _animal.Jump = InputController.IsAction(InputAction.Jump);
        // Running is a toggle and not a held button, so one press switches the gait and the next
        // switches it back.
        if (InputController.IsAction(InputAction.Run))
            GeneralActions.Instance?.ToggleRunningState();

        _animal.Move(new Vector3(_horizontal, 0f, _isCorrectVertical ? CorrectVertialToRessurect : _vertical), false);
    }

    /// <summary>
    /// Takes back what Act, LayDown and Roar set, so one call does not trigger the action again in
    /// later frames.
    /// </summary>
    protected override void ResetInput() => (_animal.Action, _animal.Damaged) = (false, false);

    protected override bool IsSwimmingImpl() => _currentState.HasTag(AnimalStates.Swim);

    /// <summary>
    /// Counts an attack that is still being blended in, by its next state, and a jump too, so
    /// IsAttacking is true in the air as well.
    /// </summary>
    protected override bool IsAttackingImpl() =>
        _currentState.HasTag(AnimalStates.Attack) || _nextState.HasTag(AnimalStates.Attack) || IsJumpingImpl();

    protected override bool IsJumpingImpl() => _currentState.HasTag(AnimalStates.Jump);

    protected override bool IsRoaringImpl() => _currentState.HasTag(AnimalStates.Damage);

    protected override bool IsSleepingImpl() => _currentState.HasTag(AnimalStates.Sleep);

    /// <summary>
    /// Speed3 alone only means that running is chosen; the animal must also be in a locomotion
    /// state, so swimming in run mode does not count.
    /// </summary>
    protected override bool IsRunningImpl() => _currentState.HasTag(AnimalStates.Locomotion) && _animal.Speed3;

    private void Act(int action)
    {
        _animal.Action = true;
        _animal.ActionEmotion(action);
    }
}
