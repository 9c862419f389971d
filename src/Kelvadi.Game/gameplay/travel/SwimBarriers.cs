namespace Kelvadi.Game.Gameplay;

/// <summary>Keeps the walls under it standing until the player has reached the level for swimming.</summary>
public sealed class SwimGPManager : Component
{
    /// <summary>Seconds between two notices.</summary>
    public const float RESTORE_TIME = 6f;

    private const float ListeningDelay = 1f;

    private List<SwimGPWall> _walls = [];
    private float _restoreTime;

    public static SwimGPManager? I { get => field.IfAlive(); private set; }

    private static RpgSystem? Progress => RpgPlayerController.Instance?.RPGSYS;

    public void ShowNotification()
    {
        if (_restoreTime > 0f)
            return;

        WaterWallUIController.Instance?.Open();
        _restoreTime = RESTORE_TIME;
    }

    public void OnLevelUp(int level) => OpenIfEarned();

    protected override void WhenCreated() => I ??= this;

    protected override void WhenEnabled() => After(ListeningDelay, () =>
    {
        Progress?.OnLevelUp += OnLevelUp;
        OpenIfEarned();
    });

    protected override void WhenStarted()
    {
        _walls = Object.FindAllInBranch<SwimGPWall>();
        After(Wait.Until(() => Progress is not null), OpenIfEarned);
    }

    protected override void EveryFrame() => _restoreTime = MathF.Max(0f, _restoreTime - Time.Delta);

    protected override void WhenDisabled() => Progress?.OnLevelUp -= OnLevelUp;

    private void OpenIfEarned()
    {
        if (Progress?.CurrentLevel >= GameConfig.MinSwimLevel)
            _walls.ForEach(wall => wall.Object.IsActive = false);
    }
}

/// <summary>The zone round a wall in the water, which tells the player why it cannot pass.</summary>
public sealed class SwimGPWall : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object.Root))
            SwimGPManager.I?.ShowNotification();
    }
}
