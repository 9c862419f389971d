namespace AnimalMotion;

/// <summary>
/// The locomotion of the player's animal. It turns the controls into animator parameters, and the motions carry the body.
/// This file holds what it is told and what it tells the animator; steering, ground and water have files of their own.
/// </summary>
public partial class Animal : Component
{
    public const BodyConstraints StillConstraints = BodyConstraints.Rotation | BodyConstraints.PositionY;
    public const BodyConstraints AirConstraints = BodyConstraints.Rotation;

    private static readonly ILog Log = LogManager.GetLogger("AnimalMovement");

    private Animator _anim = null!;
    private Body _rigidbody = null!;
    private StateInfo _currentState;
    private int idInt = 1;

    public int animalTypeID { get; init; }

    /// <summary>The idle cycles after which the animal lies down. At 0 it never stands still.</summary>
    public int GotoSleep { get; init; }

    /// <summary>What hit zones wear down; the game's own health is <see cref="LiveSystem"/>.</summary>
    public float life { get; set; } = 3f;

    public float defense { get; init; }

    public float attackStrength { get; init; }

    public bool Jump { get; set; }

    public bool Attack1 { get; set; }

    public bool Attack2 { get; set; }

    public bool Action { get; set; }

    public int ActionID { get; set; } = -1;

    public bool Damaged { get; set; }

    /// <summary>Points to where the last blow came from.</summary>
    public Vector3 HitDirection { get; set; }

    public bool Stun { get; set; }

    public bool Down { get; set; }

    public bool Fly { get; set; }

    public bool Death { get; set; }

    /// <summary>Arms the animal's own hit zones, for one hit.</summary>
    public bool IsAttacking { get; set; }

    /// <summary>The idle cycles so far.</summary>
    public int Tired { get; set; }

    public float AnimalFloat { get; set; }

    public float idfloat { get; private set; }

    public void ActionEmotion(int ID) => ActionID = ID;

    public void SetIntID(int value) => idInt = value;

    public void SetIntIDRandom(int range) => idInt = Chance.Range(1, range + 1);

    public void SetFloatID(float value) => idfloat = value;

    public void Attacking(bool attack)
    {
        IsAttacking = attack;
        Log.InfoF("Setting attack to {0}", attack);
    }

    public bool isJumping() => _currentState.IsNamed(AnimalStates.Jump) || _anim.Next.IsNamed(AnimalStates.Jump);

    /// <param name="half">Asks for a jump that has not passed that time yet, instead of one that has.</param>
    public bool isJumping(float normalizedtime, bool half)
    {
        return Matches(_currentState, isNext: false) || Matches(_anim.Next, isNext: true);

        // A jump that is only being blended into has passed a time once it is beyond it.
        bool Matches(StateInfo state, bool isNext) => state.IsNamed(AnimalStates.Jump) && (half
            ? state.NormalizedTime <= normalizedtime
            : isNext ? state.NormalizedTime > normalizedtime : state.NormalizedTime >= normalizedtime);
    }

    public void getDamaged(DamageValues DV)
    {
        life -= DV.Amount - defense;
        if (life <= 0f)
        {
            Death = true;
            return;
        }

        Damaged |= !_currentState.IsNamed(AnimalStates.Damage);
        HitDirection = (DV.Theircenter - DV.Mycenter).Normalized;
    }

    protected override void WhenCreated()
    {
        (_anim, _rigidbody) = (Object.Get<Animator>(), Object.Get<Body>());
        _anim.Set(HashIDsAnimal.Type, animalTypeID);

        List<Pivots> pivots = Object.FindAllInBranch<Pivots>();
        (Pivot_Hip, Pivot_Chest, _waterProbe) = (pivots[0], pivots[1], pivots[2]);
        (GroundSpeed, SpeedCount) = ((int)StartSpeed, (int)StartSpeed - 1);
    }

    protected override void EveryStep()
    {
        _currentState = _anim.Current;
        FixPosition();
        Falling();
        Swimming();
    }

    protected override void EveryFrame() => MovementSystem();

    protected override void EveryLateFrame() => LinkingAnimator();

    private void LinkingAnimator()
    {
        if (!Death)
        {
            WriteParameters();
            FireMoves();
        }
        else if (!_currentState.IsNamed(AnimalStates.Death))
        {
            _anim.Fire(HashIDsAnimal.Death);
            _anim.Set(HashIDsAnimal.Vertical, 0f);
            _anim.Set(HashIDsAnimal.Horizontal, 0f);
            DeathRpc();
        }
    }

    private void WriteParameters()
    {
        _anim.Set(HashIDsAnimal.Vertical, speed);
        _anim.Set(HashIDsAnimal.Horizontal, direction);
        _anim.Set(HashIDsAnimal.Slope, slope);
        _anim.Set(HashIDsAnimal.Shift, Shift);
        _anim.Set(HashIDsAnimal.Stand, Stand);
        _anim.Set(HashIDsAnimal.Steered, MovementAxis != Vector3.Zero);
        _anim.Set(HashIDsAnimal.Jump, Jump);
        _anim.Set(HashIDsAnimal.Attack1, Attack1);
        _anim.Set(HashIDsAnimal.Damaged, Damaged);
        _anim.Set(HashIDsAnimal.Fall, fall);
        _anim.Set(HashIDsAnimal.Airborne, IsOffGround);
        _anim.Set(HashIDsAnimal.Stunned, Stun);
        _anim.Set(HashIDsAnimal.Action, Action);
        _anim.Set(HashIDsAnimal.Swim, swim);
        _anim.Set(HashIDsAnimal.IDAction, ActionID);
        _anim.Set(HashIDsAnimal.IDInt, idInt);
    }

    private void FireMoves()
    {
        if (RpgPlayerController.Instance is { BEHAVIOR.IsAttacking: true })
            return;

        if (Attack1)
        {
            _anim.Fire(HashIDsAnimal.OnAttack);
            AttackRpc();
        }

        if (Attack2)
        {
            _anim.Fire(HashIDsAnimal.OnAttack2);
            Attack2Rpc();
        }

        if (Jump)
        {
            Log.Info("Jump");
            _anim.Fire(HashIDsAnimal.OnJump);
            JumpRpc();
        }
    }

    /// <summary>A blow from a hit zone: the centres of the struck body and of the zone, and its strength.</summary>
    public readonly record struct DamageValues(Vector3 Mycenter, Vector3 Theircenter, float Amount);
}
