namespace Kelvadi.Game.Gameplay;

/// <summary>
/// The mind of a creature. It wanders until it is hurt, and then flees or fights for as long as an attacker stays near.
/// This file holds the thinking; targets, fighting and the body have files of their own.
/// </summary>
public sealed partial class MobAi : IGrabbable, IAttackListener
{
    private AnimalBehaviorTest _target = null!;
    private AnimalMotor _motor = null!;
    private Animator _animator = null!;
    private QuestItem? _questItem;
    private AiState _aiState;
    private WanderState _state;
    private float _timeLeft;
    private bool _paused;
    private GameController? _game;

    public enum AiState
    {
        STATE_WANDERING,
        STATE_RUNNUNG_AWAY,
        STATE_CHASING,
        STATE_ATTACKING,
    }

    public enum WanderState
    {
        STATE_IDLE,
        STATE_WALKING,
    }

    /// <summary>Flees instead of fighting back.</summary>
    public bool isScared { get; init; }

    /// <summary>Is switched off while the player is far away.</summary>
    public bool AutoTrack { get; init; } = true;

    public bool IsShowHealth { get; init; } = true;

    public float runAwayTime { get; init; } = 5f;

    public float chaseTime { get; init; } = 5f;

    public Stats Stats { get; private set; } = null!;

    public LiveSystem LS { get; private set; } = null!;

    public MapMarker? MapMarker { get; private set; }

    /// <summary>Photo mode and the character window both hold the hunt still, unless others share it.</summary>
    private bool IsHeldStill => _netObject is null && (_paused || GameController.Instance is { IsOpenedCharacterScreen: true });

    public bool IsWandering() => _aiState == AiState.STATE_WANDERING;

    public void MakeSound(string name)
    {
        if (MultiplayerUtils.IsWithinEarshot(Object))
            GlobalAudioManager.PlaySound(name);
    }

    /// <summary>Turns about, as at the edge of water, and walks on for a while.</summary>
    public void TurnBack()
    {
        if (!IsMine)
            return;

        if (IsWandering())
            _state = WanderState.STATE_WALKING;

        // Up to a degree off a half turn, so that a creature does not pace the same line for ever.
        Object.Turn(180f + Object.Rotation.Y);
        _timeLeft = Chance.Range(4, 10);
    }

    protected override void WhenCreated()
    {
        _timeLeft = Chance.Range(3, 5);
        _target = Object.Get<AnimalBehaviorTest>();
        _motor = Object.Get<AnimalMotor>();
        _animator = Object.Get<Animator>();
        _questItem = Object.Find<QuestItem>();
        _parent = Object.Parent;
        Stats = Object.Get<Stats>();
        LS = Object.Get<LiveSystem>();
        MapMarker = Object.Find<MapMarker>();

        LS.onDied += OnRewardQuestItem;
        LS.onDied += OnDied;
        LS.onDied += _target.Die;
        _target.OnAttackEnded += OnAttackEnded;
    }

    protected override void WhenEnabled() => ListenToGame();

    protected override void WhenStarted()
    {
        if (AutoTrack && !LoadingSceneController.IsMultiplayerScene)
            AnimalEnabler.I.StartTracking(Object);
    }

    protected override void EveryFrame()
    {
        ListenToGame();
        if (!_paused)
            UpdateTimer();
    }

    protected override void EveryStep()
    {
        if (!IsMine || IsHeldStill || !_target.IsAlive || _target.IsAttacking)
            return;

        UpdateTargets();
        if (IsPounced)
        {
            _state = WanderState.STATE_IDLE;
            _target.EnableState(AnimalState.ANIMAL_IDLE);
        }
        else
        {
            Think();
        }
    }

    protected override void WhenDisabled()
    {
        _game?.OnPaused -= OnPaused;
        _game?.OnResumed -= OnResumed;
        _game = null;

        // Neither the end of a pause nor the end of a stun would reach a creature that has been switched off.
        OnResumed();
        if (IsPounced)
            EndStun();
    }

    // An island's own creatures, such as its bosses, come a frame before the logic scene that holds the game controller, and
    // would go on fighting a player who holds still for a photograph if they did not look for it again.
    private void ListenToGame()
    {
        if (_game is not null || GameController.Instance is not { } game)
            return;

        _game = game;
        game.OnPaused += OnPaused;
        game.OnResumed += OnResumed;
    }

    private void OnPaused()
    {
        if (_netObject is null)
            (_paused, _animator.Speed) = (true, 0f);
    }

    private void OnResumed() => (_paused, _animator.Speed) = (false, 1f);

    private void UpdateTimer() => _timeLeft = MathF.Max(0f, _timeLeft - Time.Delta);

    private void Think()
    {
        switch (_aiState)
        {
            case AiState.STATE_WANDERING:
                ChangeState();
                CheckWanderSubState();
                CheckWanderConditions();
                break;
            case AiState.STATE_RUNNUNG_AWAY or AiState.STATE_CHASING when !HasTargets():
                _aiState = AiState.STATE_WANDERING;
                break;
            case AiState.STATE_RUNNUNG_AWAY:
                RunOn();
                break;
            case AiState.STATE_CHASING:
                Chase();
                break;
            case AiState.STATE_ATTACKING:
                _target.Attack();
                break;
        }
    }

    /// <summary>Rests and strolls by turns, each stroll in a new direction.</summary>
    private void ChangeState()
    {
        if (_timeLeft > 0f)
            return;

        if (_state == WanderState.STATE_WALKING)
        {
            (_state, _timeLeft) = (WanderState.STATE_IDLE, Chance.Range(4, 8));
        }
        else
        {
            Object.Turn(Chance.Range(0, 360));
            (_state, _timeLeft) = (WanderState.STATE_WALKING, Chance.Range(4, 10));
        }
    }

    private void CheckWanderSubState()
    {
        _target.EnableState(_state == WanderState.STATE_WALKING ? AnimalState.ANIMAL_WALKING : AnimalState.ANIMAL_IDLE);
        if (_state == WanderState.STATE_WALKING)
            _motor.Walk();
    }

    private void CheckWanderConditions()
    {
        if (NearestTargetTransform() is not { } attacker)
            return;

        if (isScared)
        {
            (_aiState, _timeLeft) = (AiState.STATE_RUNNUNG_AWAY, runAwayTime);
            Object.Forward = attacker.Forward.Flat;
        }
        else
        {
            (_aiState, _timeLeft) = (AiState.STATE_CHASING, chaseTime);
            MakeSound(AudioClipsKeys.Danger);
        }
    }

    private void Chase()
    {
        Vector3 toTarget = NearestTargetTransform()!.Position - Object.Position;
        Object.Forward = toTarget.Flat;
        if (toTarget.Length() <= Stats.hitDistance)
            (_aiState, _lastAttackTarget) = (AiState.STATE_ATTACKING, _lastTarget);
        else
            RunOn();
    }

    private void RunOn()
    {
        _target.EnableState(AnimalState.ANIMAL_RUNNING);
        _motor.Run();
    }
}
