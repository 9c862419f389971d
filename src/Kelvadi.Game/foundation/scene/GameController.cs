namespace Kelvadi.Game.Foundation;

/// <summary>Runs a playable scene: the pause, the choice of camera, the music, and the way from death back to life.</summary>
public sealed class GameController : Component
{
    private const float RespawnDelay = 1.5f;

    private IAdsController _adsController = null!;

    /// <summary>Raised by <see cref="PauseWithoutTime"/> only; the ordinary pause stops time instead.</summary>
    public event Action? OnPaused;

    /// <summary>Raised by <see cref="ResumeWithourTime"/> only.</summary>
    public event Action? OnResumed;

    public static GameController? Instance { get => field.IfAlive(); private set; }

    public SmoothFollow? SmoothFollowCamera { get; init; }

    public FreePlayerCamera? FreeCamera { get; init; }

    /// <summary>The scene's music, which is found by its tag, since it belongs to the scene beneath this one's.</summary>
    public SoundSource? audioSource { get; private set; }

    /// <summary>Whichever of the two player cameras is in use.</summary>
    public Camera? PlayerCamera { get; private set; }

    /// <summary>Creatures and the family stand still while this is set.</summary>
    public bool IsOpenedCharacterScreen { get; set; }

    public bool IsRunning
    {
        get;
        set => (field, Time.Scale) = (value, value ? 1f : 0f);
    } = true;

    public void PauseGame() => IsRunning = false;

    public void ResumeGame() => IsRunning = true;

    public void PauseWithoutTime() => OnPaused?.Invoke();

    public void ResumeWithourTime() => OnResumed?.Invoke();

    public void RestartGameAndAskForAdsWatching()
    {
        if (_adsController.RewardedVideoAvailable && RessurectFullHpUIController.Instance is { } offer)
            offer.Open();
        else
            RestartGame();
    }

    /// <summary>Revives the player at the start marker. Nothing is reloaded.</summary>
    public void RestartGame() => Restart(withFullHealth: false);

    /// <summary>Revives the player where it fell, with all its health and energy.</summary>
    public void RestartGameWithFullHp() => Restart(withFullHealth: true);

    public void RestartForReal() => LoadingSceneController.RestartCurrent();

    public void LoadMainScene() => LoadingSceneController.LoadScene(CoreConfig.INTRO_SCENE);

    public void LoadNextScene() => LoadingSceneController.LoadScene(CoreConfig.NextScene);

    public void ExitTheGame() => World.Application.Quit();

    /// <summary>Pays a closed quest of the story chain; without a player, only the coins.</summary>
    public void RewardForQuest(Quest quest)
    {
        RpgData.AddCoins(quest.Coins);
        RpgPlayerController.Instance?.RPGSYS.IncXp(quest.Experience);
    }

    public void OnCameraModeChanged()
    {
        SceneObject? chosen = RpgData.IsCameraFixed ? SmoothFollowCamera?.Object : FreeCamera?.Object;
        if (chosen is null)
            return;

        // The free camera takes over the view that the player had.
        if ((PlayerCamera?.Object ?? World.Scenes.Find<PlayerPosMarker>()?.Object) is { } viewer)
            chosen.Rotation = Quaternion.Euler(chosen.Rotation.Angles.X, viewer.Forward.Yaw, 0f);

        SmoothFollowCamera?.Object.IsActive = RpgData.IsCameraFixed;
        FreeCamera?.Object.IsActive = !RpgData.IsCameraFixed;
        PlayerCamera = chosen.Get<Camera>();
    }

    protected override void Inject(Container services) => _adsController = services.Get<IAdsController>();

    protected override void WhenCreated()
    {
        Instance = this;
        audioSource = World.Scenes.Objects.FirstOrDefault(candidate => candidate.Tag == Tags.Music)?.Find<SoundSource>();
        ResumeGame();
        OnMusicChanged();
    }

    protected override void WhenEnabled()
    {
        RpgData.OnCameraModeChanged += OnCameraModeChanged;
        RpgData.OnMusicChanged += OnMusicChanged;
    }

    protected override void WhenStarted() => OnCameraModeChanged();

    protected override void WhenDisabled()
    {
        RpgData.OnCameraModeChanged -= OnCameraModeChanged;
        RpgData.OnMusicChanged -= OnMusicChanged;
    }

    // The loading scene counts game time, so a scene that is left while paused must not leave time stopped.
    protected override void WhenDestroyed() => ResumeGame();

    private static void Respawn(bool withFullHealth)
    {
        if (RpgPlayerController.Instance is not { } player)
            return;

        player.Object.Find<CapsuleCollider>()?.IsEnabled = true;
        player.Ressurect(withFullHealth);
        if (withFullHealth)
        {
            if (RpgData.IsHuntingWithFamily)
                GameFamilySpawner.Instance?.RespawnKelvadisInGame(player.Object.Position);

            player.AddMana(player.MaxMana());
        }
        else
        {
            player.SetInitialPosition();
            GameFamilySpawner.Instance?.RespawnKelvadisInGame();
        }

        player.FindPets();
        MapCanvasController.Instance?.playerTransform = player.Object;
        CanvasController.Instance?.SetFadeInOut(false);
    }

    private void OnMusicChanged() => audioSource?.Volume = RpgData.MusicLevel;

    private void Restart(bool withFullHealth)
    {
        // The carry button is about to go, and nothing in the mouth could be put down without it.
        if (RpgPlayerController.Instance is { IsGrabbing: true } player)
            player.DropTheVictimImmediately();

        CanvasController.Instance?.SetFadeInOut(true);
        EatUIController.Instance?.Close();
        DrinkUIController.Instance?.Close();
        After(RespawnDelay, () => Respawn(withFullHealth));
    }
}
