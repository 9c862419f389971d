namespace AnimalMotion;

public partial class Animal
{
    public const float DegreesPerTurnSpeed = 5f;
    public const float MetresPerPush = 0.2f;

    private const float AirTurnRate = 100f;
    private const float PathTurnRate = 40f;
    private const float GearLockSeconds = 0.45f;
    private const float TiringSlope = 0.5f;
    private const float BrakingRate = 10f;
    private const float LookBehind = 0.5f;
    private const float StandingSpeed = 0.2f;

    private int SpeedCount;
    private double _gearLockedUntil;

    /// <summary>The gears, numbered as the animator's forward value counts them.</summary>
    public enum Ground
    {
        walk = 1,
        trot,
        run,
    }

    public Ground StartSpeed { get; init; } = Ground.walk;

    /// <summary>A push on top of the motion's own pace, in fifths of a metre a second.</summary>
    public float WalkSpeed { get; init; } = 1f;

    /// <inheritdoc cref="WalkSpeed"/>
    public float TrotSpeed { get; init; } = 1f;

    /// <inheritdoc cref="WalkSpeed"/>
    public float RunSpeed { get; init; } = 1f;

    /// <summary>Turning on top of the motion's own, in fives of degrees a second at full sensitivity.</summary>
    public float TurnSpeed { get; init; }

    /// <summary>Both the push and the turning in water.</summary>
    public float swimSpeed { get; init; } = 1f;

    /// <summary><see cref="Shift"/> cycles through the gears instead of adding one.</summary>
    public bool swapSpeed { get; init; }

    /// <summary>X turns and Z goes forward.</summary>
    public Vector3 MovementAxis { get; set; }

    public bool Speed1 { get; set; }

    public bool Speed2 { get; set; }

    public bool Speed3 { get; set; }

    public bool Shift { get; set; }

    public bool Stand { get; set; } = true;

    /// <summary>The gear in use.</summary>
    public int GroundSpeed { get; private set; }

    /// <summary>The forward control times the gear, smoothed.</summary>
    public float speed { get; private set; }

    /// <summary>The turning control, smoothed.</summary>
    public float direction { get; private set; }

    // From the first frame of the blend, or a key would go unanswered until that had ended.
    private bool IsInLocomotion => (_anim.IsInTransition ? _anim.Next : _anim.Current).IsNamed(AnimalStates.Locomotion);

    /// <param name="Direction">The move is a direction in the world to head for, instead of the two controls.</param>
    public virtual void Move(Vector3 move, bool Direction)
    {
        if (!Direction)
        {
            MovementAxis = move;
            return;
        }

        Vector3 ahead = Object.Rotation.Inverted * (move.Length() > 1f ? move.Normalized : move).ProjectedOnPlane(SurfaceNormal);
        MovementAxis = new Vector3(MathF.Atan2(ahead.X, ahead.Z) * RpgData.TurnSensitivity, 0f, MathF.Abs(ahead.Z));
        if (!Stand)
            Object.Rotation = Quaternion.Around(Vector3.Up, MovementAxis.X * PathTurnRate * Time.Delta) * Object.Rotation;
    }

    /// <summary>The animal is backing up, and has no ground this far behind its hip.</summary>
    public bool IsFallingBackwards(float ammount) => MovementAxis.Z < 0f && !swim
        && !FindGround(Pivot_Hip.GetPivot - Object.Forward * ammount, Pivot_Hip.multiplier, out _);

    private void MovementSystem()
    {
        // The last controls stay set after a death, and must not paddle the body away.
        if (Death)
        {
            (speed, direction) = (0f, 0f);
            return;
        }

        AdditionalTurn();
        AdditionalSpeed();
        ChooseGear();
        SmoothControls();

        bool isWeary = Tired >= GotoSleep;
        bool isBusy = Jump || Damaged || Stun || fall || swim || Fly || IsInAir;
        Stand = MovementAxis.X == 0f && MathF.Abs(speed) <= StandingSpeed && !isBusy && !isWeary;
        if (isWeary)
            Tired = 0;
    }

    private void AdditionalTurn()
    {
        float rate = DegreesPerTurnSpeed * (swim ? swimSpeed : IsInLocomotion ? TurnSpeed * RpgData.TurnSensitivity : 0f);
        // In the air the body swings round on top of that, so a leap can still be aimed.
        if (isJumping() || (fall && !Fly && !swim && !Stun))
            rate += AirTurnRate;

        if (MovementAxis.X != 0f)
            Object.Turn(rate * (MovementAxis.Z < 0f ? -MovementAxis.X : MovementAxis.X) * Time.Delta);
    }

    private void AdditionalSpeed()
    {
        float ofGear = (Ground)GroundSpeed switch { Ground.walk => WalkSpeed, Ground.trot => TrotSpeed, _ => RunSpeed };
        float push = swim ? swimSpeed : IsInLocomotion ? ofGear : 0f;
        if (MovementAxis.Z != 0f)
            Object.Position += Object.Forward * (push * MetresPerPush * MovementAxis.Z * Time.Delta);
    }

    private void ChooseGear()
    {
        if (swapSpeed)
        {
            if (Shift && Time.Elapsed >= _gearLockedUntil)
                (SpeedCount, _gearLockedUntil) = (SpeedCount + 1, Time.Elapsed + GearLockSeconds);

            (Speed1, Speed2, Speed3) = (SpeedCount % 3 == 0, SpeedCount % 3 == 1, SpeedCount % 3 == 2);
        }

        GroundSpeed = Speed3 ? (int)Ground.run : Speed2 ? (int)Ground.trot : Speed1 ? (int)Ground.walk : GroundSpeed;
    }

    private void SmoothControls()
    {
        float rate = (Ground)GroundSpeed switch { Ground.walk => 8f, Ground.trot => 4f, _ => 2f };
        int gear = (swim ? 1 : GroundSpeed) + (Shift && !swapSpeed ? 1 : 0);
        if (gear > 1 && slope >= TiringSlope)
            gear--;

        // A slope too steep to climb can still be backed down.
        if ((slope >= 1f && MovementAxis.Z >= 0f) || IsFallingBackwards(LookBehind))
            (gear, rate) = (0, BrakingRate);

        speed = Scalar.Lerp(speed, gear * MovementAxis.Z, rate * Time.Delta);
        direction = Scalar.Lerp(direction, MovementAxis.X * (Shift ? 2f : 1f), (2f * RpgData.TurnSensitivity + 2f) * Time.Delta);
    }
}
