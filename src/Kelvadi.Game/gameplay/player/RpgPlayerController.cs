namespace Kelvadi.Game.Gameplay;

/// <summary>
/// The game side of the player's animal. This file holds its life, from the start of a scene through levels to death and
/// revival; energy, combat and the things it does with its mouth have files of their own.
/// </summary>
public sealed partial class RpgPlayerController : Component, IPlayerEvents
{
    /// <summary>The <see cref="ObjectId"/> under which the player's progress and skin are stored.</summary>
    public const string PlayerId = "69d901f3-f56e-4da9-a330-b867e77d06ea";

    private const float JoystickDeadZone = 0.1f;
    private const float GameOverDelay = 3f;

    private static readonly ILog Log = LogManager.GetLogger("RpgPlayerController");

    private Animator _animator = null!;
    private bool _paused;
    private bool _isAlive = true;
    private bool _askForVideoAds = true;
    private bool _isAtHome;
    private bool _isTutorial;

    public static RpgPlayerController? Instance { get => field.IfAlive(); private set; }

    public LiveSystem LS { get; private set; } = null!;

    public PlayerInput BEHAVIOR { get; private set; } = null!;

    public Stats STATS { get; private set; } = null!;

    public RpgSystem RPGSYS { get; private set; } = null!;

    /// <summary>The joystick is deflected.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>The stored skin, for when there is no player to ask yet.</summary>
    public static int GetPlayerSkinUgly() => RpgDataUtils.GetInt("tolvane_skin_" + PlayerId, 0);

    /// <summary>The stored level, for when there is no player to ask yet.</summary>
    public static int GetPlayerLevelUgly() => RpgDataUtils.GetInt(RpgSystem.LevelKeyPrefix + PlayerId, 1);

    public bool IsRunning() => RPGSYS.IsRunning && IsMoving;

    public void TakeDamage(int amount)
    {
        LS.takeDamage(amount);
        ResetRestoreTimer();
    }

    public void Ressurect(bool full)
    {
        _isAlive = true;
        BEHAVIOR.Ressurect();
        GeneralActions.Instance?.SetJoystick(true);
        LS.Resurrect(full);
    }

    public void SetInitialPosition()
    {
        if (World.Scenes.Find<PlayerPosMarker>() is not { } start)
            return;

        Utils.AssignTransformNoScale(Object, start.Object);
        if (MultiplayerUtils.IsMultiplayer() && MultiplayerUtils.Service.Room is { } room)
            Object.Position = StartingPlaces.For(room, start.Object);
    }

    /// <summary>Turns towards a point without tipping off the slope underfoot.</summary>
    public void LookAtPos(Vector3 point) => Object.Rotation = RotationFacing(point);

    public void LoadMenu() => LoadingSceneController.LoadScene(CoreConfig.INTRO_SCENE);

    public void PlaySound(string name) => GlobalAudioManager.PlaySound(name);

    public void StopSound(string name) => GlobalAudioManager.StopSound(name);

    public void OnStepDown() => PlaySound(AudioClipsKeys.Step);

    public void OnSwim() => PlaySound(AudioClipsKeys.Swim);

    protected override void WhenCreated()
    {
        if (!NotMine)
            Instance = this;

        BEHAVIOR = Object.Get<PlayerInput>();
        LS = Object.Get<PlayerLiveSystem>();
        STATS = Object.Get<Stats>();
        RPGSYS = Object.Get<RpgSystem>();
        _animator = Object.Get<Animator>();
        _isAtHome = LoadingSceneController.CurrentSceneName == CoreConfig.HOME_SCENE;
        _isTutorial = LoadingSceneController.CurrentSceneName == CoreConfig.TUTORIAL_SCENE;
    }

    protected override void WhenEnabled()
    {
        LS.onHealthChanged += ShowHealth;
        LS.onDied += OnDied;
        RPGSYS.onXpChanged += ShowXp;
        RPGSYS.OnLevelUp += OnLevelUp;
        RPGSYS.onStatsChanged += ShowHealth;
        RPGSYS.onStatsChanged += ShowEnergy;
        GameController.Instance?.OnPaused += OnPaused;
        GameController.Instance?.OnResumed += OnResumed;
    }

    protected override void WhenStarted()
    {
        _mana = MaxMana();
        ShowEnergy();
        ShowLevel();
        ShowXp();
        FindPets();
        SetInitialPosition();
        ShowHealth();

        if (MapCanvasController.Instance is { } map)
            map.playerTransform = Object;
        else
            Log.Info("Map not found");

        if (GameController.Instance?.SmoothFollowCamera is { } camera)
            camera.target = Object;
        else
            Log.Info("Camera follow not found");

        Object.Find<PlayerSkinChanger>()?.WearStoredSkin();
    }

    protected override void EveryStep()
    {
        if (_paused || !_isAlive)
            return;

        if (!_isAtHome)
        {
            UpdateTarget();
            ShowTarget();
        }

        if (LS.isDead())
        {
            BEHAVIOR.Die();
            _isAlive = false;
        }

        IsMoving = MathF.Abs(InputController.GetHorizontalAxis()) > JoystickDeadZone
            || MathF.Abs(InputController.GetVerticalAxis()) > JoystickDeadZone;
        if (!_isAtHome && IsRunning())
            ResetRestoreTimer();

        PassOnQueuedActions();
    }

    protected override void EveryFrame()
    {
        if (_paused)
            return;

        // A press is reported for one frame only, and at a high frame rate that frame may hold no physics step.
        if (InputController.IsAction(InputAction.Attack) || InputController.IsAction(InputAction.SpecialAttack1))
            FaceTarget();

        TurnToCorpse();
        Regenerate();
        PayForRunning();
    }

    protected override void WhenDisabled()
    {
        LS.onHealthChanged -= ShowHealth;
        LS.onDied -= OnDied;
        RPGSYS.onXpChanged -= ShowXp;
        RPGSYS.OnLevelUp -= OnLevelUp;
        RPGSYS.onStatsChanged -= ShowHealth;
        RPGSYS.onStatsChanged -= ShowEnergy;
        GameController.Instance?.OnPaused -= OnPaused;
        GameController.Instance?.OnResumed -= OnResumed;
    }

    private Quaternion RotationFacing(Vector3 point)
    {
        Vector3 ahead = (point - Object.Position).ProjectedOnPlane(Object.Up).Normalized;
        return ahead == Vector3.Zero ? Object.Rotation : Quaternion.Facing(ahead, Object.Up);
    }

    private void OnPaused() => Freeze(true);

    private void OnResumed() => Freeze(false);

    // Time runs on in this pause, and gravity would pull a leap that is being photographed to the ground.
    private void Freeze(bool isFrozen) =>
        (_paused, _animator.Speed, Object.Get<Body>().IsKinematic) = (isFrozen, isFrozen ? 0f : 1f, isFrozen);

    private void OnLevelUp(int level)
    {
        LS.RestoreHealth();
        AddMana(MaxMana());
        TemplateManager.LevelUp.Spawn(Object);
        ShowLevel();
        if (level >= GameConfig.LevelToShowAds)
            RpgData.IsAllowedToShowAds = true;

        PlaySound(AudioClipsKeys.LevelUp);
    }

    private void OnDied()
    {
        if (IsGrabbing && EatUIController.Instance is { } eatPanel)
        {
            eatPanel.Grab();
            eatPanel.Close();
        }

        GeneralActions.Instance?.SetJoystick(false);
        _nearest = null;
        EnemyHealthUIController.Instance?.Close();
        PlaySound(AudioClipsKeys.HeroDie);
        AnalyticsController.PlayerDied();
        After(GameOverDelay, GameOver);
        GeneralActions.Instance?.ShowAdsAfterDied(_askForVideoAds);
    }

    /// <summary>Every other death offers a revival for a video.</summary>
    private void GameOver()
    {
        // The pause menu's restart may have come first.
        if (!LS.isDead())
            return;

        if (_askForVideoAds)
            GameController.Instance?.RestartGameAndAskForAdsWatching();
        else
            GameController.Instance?.RestartGame();

        _askForVideoAds = !_askForVideoAds;
    }
}
