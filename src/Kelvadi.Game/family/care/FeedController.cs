/*
 * A piece let go over the cub calls Eat, which takes one meat from RpgData, tells the OnEat
 * listeners and then feeds the current cub. While this component is enabled, a change in the meat
 * count rebuilds the pile through InitMeatSprite, as does the feeding camera when it starts.
 */
namespace Kelvadi.Game.Family;

/// <summary>The pile of meat in the feeding game. It keeps one piece on top for as long as the family has any.</summary>
public sealed class FeedController : Component
{
    public required SceneObject positionOfHam, RootMeat;
    public required Template HamInstnce;
    public required Label counter;

    private SceneObject? _lastHam;

    public event Action? OnEat;

    public static FeedController? Instance { get => field.IfAlive(); private set; }

    public void InitMeatSprite()
    {
        // The old piece goes first, because this runs again on each change of the count and would
        // otherwise stack pieces.
        _lastHam?.Destroy();
        _lastHam = null;
        RootMeat.IsActive = true;
        if (RpgData.MeatCount > 0)
            InstantiateMeat();

        UpdateMeatNumber();
    }

    public void InstantiateMeat() => _lastHam = HamInstnce.Spawn(positionOfHam);

    public void UpdateMeatNumber() => counter.Write($"{RpgData.MeatCount}");

    public void ShowHint() => OutOfFoodUIController.I?.Open();

    public void Eat()
    {
        if (RpgData.MeatCount <= 0)
        {
            Log.Info("cant' eat there are no food availble");
            return;
        }

        RpgData.ReduceMeat(1);
        AnalyticsController.FeedChildFood();
        // Missing listeners are only logged: the meat is spent and the cub is fed all the same.
        if (OnEat is null)
            Log.Info("No OnEat subscribers");

        OnEat?.Invoke();
        CubSystem.FeedCurrentCub();
        UpdateMeatNumber();
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenEnabled() => RpgData.OnMeatCountChanged += InitMeatSprite;

    protected override void WhenDisabled() => RpgData.OnMeatCountChanged -= InitMeatSprite;
}
