/*
 * Turns button presses into calls on the player, the windows and the scene loader, reached through
 * their static instances, so a call whose target is not in the scene does nothing. Travel runs
 * through FadeThen, which starts the screen fade and loads once it has had its time; only
 * TakeToWinter leaves that to LoadSceneUI. Camera and family choices are written to RpgData, where
 * other code picks them up.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>The hub of what buttons and windows can make happen in a playable scene.</summary>
public sealed partial class GeneralActions : Component
{
    private const float TravelFade = 1.5f;

    private static readonly ILog Log = LogManager.GetLogger(nameof(GeneralActions));

    private Joystick? _joystick;

    public static GeneralActions? Instance { get => field.IfAlive(); private set; }

    private static RpgPlayerController? Player => RpgPlayerController.Instance;

    public void PlayerLayDown() => Player?.LayDown();

    public void PlayerRoar() => Player?.Roar();

    public void PlayerSleep() => Player?.Sleep();

    public void PlayerLayEat() => Player?.Eat();

    public void PlyerGrabTheVictim() => Player?.GrabTheVictim();

    public void CompleteEatEnemy()
    {
        Player?.PetsIdle();
        Player?.EatEnemy();
        Player?.EndEat();
        EatUIController.Instance?.Close();
        AnalyticsController.EatPrey();
    }

    public void CompleteDrinkWater()
    {
        Player?.DrinkWater();
        Player?.EndEat();
        DrinkUIController.Instance?.Close();
    }

    public void TakeHome() => TravelTo(CoreConfig.HOME_SCENE);

    public void TakeToDesert() => TravelTo(CoreConfig.GAME_SCENE);

    public void TakeToDesertWithFamily(bool withFamily)
    {
        // Set before the journey starts, for whatever reads it after the load. TakeToDesert on its
        // own leaves the flag as it last was.
        RpgData.IsHuntingWithFamily = withFamily;
        TakeToDesert();
    }

    public void TakeToWinter() => LoadSceneUI.Instance?.PlayBtn();

    /// <summary>Goes by way of the next scene, so that whatever names another one before the fade is over wins.</summary>
    public void TakeToDesertFromWinter()
    {
        CoreConfig.NextScene = CoreConfig.GAME_SCENE;
        // NextScene is read when the fade ends, not when it begins, unlike in TravelTo, whose
        // scene is settled at the call.
        FadeThen(() => LoadingSceneController.LoadScene(CoreConfig.NextScene));
    }

    public void SwitchCameraMode() => RpgData.IsCameraFixed = !RpgData.IsCameraFixed;

    public void SetCameraModeFixed(bool isFixed) => RpgData.IsCameraFixed = isFixed;

    /// <summary>A hidden joystick centres itself, so no stale direction stays.</summary>
    public void SetJoystick(bool visible)
    {
        // The found joystick is kept, and the scenes are searched again only once it is gone, as
        // after a scene change.
        _joystick = _joystick.IfAlive() as Joystick ?? World.Scenes.Objects.OfType<Joystick>().FirstOrDefault();
        _joystick?.IsActive = visible;
    }

    public void ToggleRunningState()
    {
        if (Player is not { } player)
            return;

        player.RPGSYS.IsRunning = !player.RPGSYS.IsRunning;
        player.BEHAVIOR.ToggleRun();
    }

    public void ShowActionHint(string term)
    {
        // An empty term shows nothing, so a potion button whose NotNeededHint was left at its
        // default can pass it on unchecked.
        if (term.Length > 0)
            CanvasController.Instance?.ShowActionButtonActionHint(term);
    }

    public void InfoNoMana() => ShowActionHint("NotEnoughEnergyKey");

    protected override void WhenCreated() => Instance = this;

    private void TravelTo(string scene) => FadeThen(() => LoadingSceneController.LoadScene(scene));

    private void FadeThen(Action load)
    {
        CanvasController.Instance?.SetFadeInOut(true);
        After(TravelFade, load);
    }
}
