namespace Kelvadi.Game.Family;

/// <summary>
/// The mind of the mate or of a cub on the hunt. This file holds its life and its loitering; following the player, and
/// fighting and eating beside it, have files of their own.
/// </summary>
public sealed partial class PetAi : Component, IAttackListener
{
    private const float EPS = 0.01f;
    private const int ShortestRest = 3, LongestRest = 5;
    private const int ShortestStroll = 2, LongestStroll = 3;
    private const float HomeRadius = 1.5f;
    private const float PlayersRoom = 1.5f;

    private AnimalBehaviorTest _target = null!;
    private AnimalMotor _motor = null!;
    private Stats _stats = null!;
    private LiveSystem _liveSys = null!;
    private Label? _name;
    private RpgPlayerController _player = null!;
    private AiState _aiState;
    private WanderState _wanderingState;
    private Vector3 _home;
    private float _timeLeft;
    private bool _paused;

    public enum AiState
    {
        STATE_WANDERING,
        STATE_CHASING,
        STATE_ATTACKING,
        STATE_EATING,
    }

    public enum WanderState
    {
        STATE_IDLE,
        STATE_WALKING,
    }

    /// <summary>It is the mate, which strolls about its place while it waits to be found.</summary>
    public bool IsInteractNotFound { get; init; }

    /// <summary>It never leaves the place where it was put.</summary>
    public bool IsHomebody { get; init; }

    private bool StaysPut => IsHomebody || !RpgData.FindMate;

    private bool IsHeldStill => _paused || _liveSys.isDead()
        || GameController.Instance is { IsOpenedCharacterScreen: true } || !(IsInteractNotFound || RpgData.FindMate);

    private float DistanceToPlayer => RpgUtils.DistanceToPlayer(Object);

    // Nothing would stop it, since it must never be in the player's way.
    private bool IsWalkingIntoPlayer => _wanderingState == WanderState.STATE_WALKING && DistanceToPlayer < PlayersRoom
        && Vector3.Dot(Object.Forward, _player.Object.Position - Object.Position) > 0f;

    public void Idle() => (_aiState, _wanderingState) = (AiState.STATE_WANDERING, WanderState.STATE_IDLE);

    protected override void WhenCreated()
    {
        (_target, _motor) = (Object.Get<AnimalBehaviorTest>(), Object.Get<AnimalMotor>());
        (_stats, _liveSys, _name) = (Object.Get<Stats>(), Object.Get<LiveSystem>(), Object.FindWidget<Label>());
        _target.OnAttackEnded += OnAttackEnded;
        _liveSys.onDied += OnDied;
        _home = Object.Position;
        _localOffset = PickPlace();
        World.Physics.IgnoreLayers(Layers.Creatures, Layers.Cubs);
    }

    protected override void EveryFrame()
    {
        if (_paused)
            return;

        _timeLeft = MathF.Max(0f, _timeLeft - Time.Delta);
        if (_isAttackMode && (_attackTimeLeft -= Time.Delta) <= EPS)
            StopAttack();
    }

    protected override void EveryStep()
    {
        // An island's family is there a frame before the player is.
        if (RpgPlayerController.Instance is not { } player)
            return;
        if (player != _player)
            Meet(player);
        if (IsHeldStill)
            return;

        switch (_aiState)
        {
            case AiState.STATE_WANDERING:
                Wander();
                break;
            case AiState.STATE_CHASING when _isAttackMode:
                ChasingAndAttack();
                break;
            case AiState.STATE_CHASING:
                SimpleChasing();
                break;
            case AiState.STATE_ATTACKING:
                Bite();
                break;
            case AiState.STATE_EATING:
                ShareMeal();
                break;
        }
    }

    protected override void WhenDestroyed()
    {
        GameController.Instance?.OnPaused -= OnPaused;
        GameController.Instance?.OnResumed -= OnResumed;
    }

    private void Meet(RpgPlayerController player)
    {
        _player = player;
        Object.Get<CapsuleMover>().Ignore(player.Object.Get<CapsuleCollider>());
        player.FindPets();
        GameController.Instance?.OnPaused += OnPaused;
        GameController.Instance?.OnResumed += OnResumed;
    }

    private void Wander()
    {
        if (!StaysPut && (Formation.IsUnderWay || DistanceToPlayer > LostDistance))
            StartChasing();
        else if (_timeLeft <= EPS || IsWalkingIntoPlayer)
            ChangeState();

        bool isWalking = _wanderingState == WanderState.STATE_WALKING;
        _target.EnableState(isWalking ? AnimalState.ANIMAL_WALKING : AnimalState.ANIMAL_IDLE);
        if (isWalking && !_target.IsAttacking)
            _motor.Walk();
    }

    private void ChangeState()
    {
        if (_wanderingState == WanderState.STATE_WALKING)
            Rest();
        else if (!StaysPut && DistanceToPlayer > _player.STATS.senseDistance)
            StartChasing();
        else
            Stroll();
    }

    private void Rest()
    {
        Idle();
        _timeLeft = Chance.Range(ShortestRest, LongestRest + 1);
        Face(_player.Object.Position);
    }

    private void Stroll()
    {
        (_wanderingState, _timeLeft) = (WanderState.STATE_WALKING, Chance.Range(ShortestStroll, LongestStroll + 1));
        if (StaysPut && Vector3.Distance(Object.Position, _home) > HomeRadius)
            Face(_home);
        else if (DistanceToPlayer < PlayersRoom)
            Object.Forward = (Object.Position - _player.Object.Position).Flat;
        else
            Object.Turn(Chance.Range(0, 360));
    }

    private void Face(Vector3 point) => Object.Forward = (point - Object.Position).Flat;

    private void Run()
    {
        _target.EnableState(AnimalState.ANIMAL_RUNNING);
        _motor.Run();
    }

    private void OnPaused() => SetPaused(true);

    private void OnResumed() => SetPaused(false);

    private void SetPaused(bool isPaused)
    {
        _paused = isPaused;
        _target.ChangeAnimatorSpeed(isPaused ? 0f : 1f);
        _name?.IsActive = !isPaused;
    }

    private void OnDied()
    {
        _target.Die();
        Object.Get<CapsuleMover>().IsEnabled = false;
        Object.Add(new BodyHider()).Activate();
        Object.Find<MapMarker>()?.Remove();
        Object.Find<BloodSpawner>()?.SpawnBlood();
        GlobalAudioManager.StopSound(AudioClipsKeys.HeroDie);
    }
}
