namespace Kelvadi.Game.Family;

/// <summary>Knows where the cubs at home can go, and which of them the player is attending to.</summary>
public sealed class CubesManager : Component
{
    private CubController? _cubController;
    private int _currentCubId;

    public static CubesManager? Instance { get => field.IfAlive(); private set; }

    public List<Destination> Destinations { get; } = [];

    public int CurrentCubId
    {
        get => _currentCubId;
        set => (_currentCubId, _cubController) = (value, CubesCreator.Instance?.GetCub(value)?.Get<CubController>());
    }

    public CubController? CurrentCub => _cubController.IfAlive();

    public Destination? GetFeedDestination() => Destinations.Find(place => place.type == Destination.Type.Feed);

    public void InteractWithCurrentCub(bool state)
    {
        CurrentCub?.LeavePlayer();
        GameController.Instance?.PlayerCamera?.Object.IsActive = !state;
        CurrentCub?.nameLable?.IsActive = !state;
        CurrentCub?.InteractWithCub = state;
    }

    public void ChangeDestination() => CurrentCub?.ChangeDestination();

    public void Feed() => CurrentCub?.Feed();

    public void Heal() => CurrentCub?.Heal();

    public void Sleep() => CurrentCub?.Sleep();

    public void Rest() => CurrentCub?.Rest();

    public void HaveFun() => CurrentCub?.Jump();

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);

    protected override void WhenStarted()
    {
        Destinations.AddRange(Object.FindAllInBranch<Destination>());
        Log.InfoF("[{0}] : Found {1} destinations", Object.Name, Destinations.Count);
    }
}
