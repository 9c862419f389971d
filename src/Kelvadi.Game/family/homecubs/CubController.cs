namespace Kelvadi.Game.Family;

/// <summary>A cub at home. It goes from one place to the next and plays there, unless it is being cared for or carried.</summary>
public sealed partial class CubController : IGrabbable
{
    public const int HOUSE_2_NAVIGATION_MASK = 16;
    public const int BRIDGE_NAVIGATION_MASK = 8;

    private const float SwimmingShare = 0.5f;

    public float CubWalkingSpeed = 1.2f;
    public float CubRuningSpeed = 3.2f;
    public int CubId = -1;
    public SceneObject? nameLable;

    private Destination? _destination;
    private CubeState _aiState;
    private AnimalBehaviorTest _behavior = null!;
    private Stats _stats = null!;
    private NavAgent _navMeshAgent = null!;
    private Animator _animator = null!;
    private bool _isSwimming;

    public bool IsAllowedToChangeOnOwn { get; private set; }

    public Destination? Destination => _destination;

    public CubeState AiState => _aiState;

    public bool IsOnItsWay => _aiState is CubeState.WALKING or CubeState.RUNNING;

    public void ChangeDestination()
    {
        if (InteractWithCub || IsGrabInMouse)
            return;

        List<Destination> choices =
            CubesManager.Instance?.Destinations.FindAll(place => place.IsOpen && place != _destination) ?? [];
        if (choices is [])
        {
            Idle();
            return;
        }

        _destination = Chance.Pick(choices);
        WalkOrRun();
    }

    /// <summary>Sends the cub to a given place. Forced, it does so even during care, and leaves its state as it is.</summary>
    public void ChangeDestination(Destination dest, bool forse)
    {
        if (InteractWithCub && !forse)
            return;

        _destination = dest;
        if (!forse)
            WalkOrRun();
    }

    public void UpdateNavigationMesh()
    {
        SetNavigationLayer(BRIDGE_NAVIGATION_MASK, RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_BRIDGE_SECOND_FLOOR));
        SetNavigationLayer(HOUSE_2_NAVIGATION_MASK, RpgData.IsHomeElementUnlocked(HomeItemType.ISLAND_HOUSE_2));
    }

    public void WalkOrRun()
    {
        _isSwimming = false;
        if (InteractWithCub || IsGrabInMouse)
            return;

        if (Chance.Coin())
            Run();
        else
            Walk();
    }

    public void Walk() => Go(CubeState.WALKING, AnimalState.ANIMAL_WALKING, CubWalkingSpeed);

    public void Run() => Go(CubeState.RUNNING, AnimalState.ANIMAL_RUNNING, CubRuningSpeed);

    public void Swim() => _isSwimming = !IsGrabInMouse;

    public void Idle() => Enter(CubeState.IDLE, AnimalState.ANIMAL_IDLE);

    public void HaveFun()
    {
        Idle();
        _aiState = Chance.Range(0, 5) switch
        {
            0 => CubeState.ROARING,
            1 => CubeState.JUMPING,
            2 => CubeState.RESTING,
            3 => CubeState.IDLE,
            _ => Chance.Coin() ? CubeState.SLEEPING : CubeState.ROARING,
        };
    }

    public void Roar() => _aiState = CubeState.ROARING;

    public void Feed() => _aiState = CubeState.EATING;

    public void Heal() => _aiState = CubeState.HEALING;

    public void Sleep() => _aiState = CubeState.SLEEPING;

    public void Rest() => _aiState = CubeState.RESTING;

    public void Jump() => _aiState = CubeState.JUMPING;

    protected override void WhenCreated()
    {
        (_behavior, _stats) = (Object.Get<AnimalBehaviorTest>(), Object.Get<Stats>());
        (_navMeshAgent, _animator) = (Object.Get<NavAgent>(), Object.Get<Animator>());
    }

    protected override void WhenEnabled()
    {
        CubSystem.OnCubStatUpdate += UpdateView;
        RpgData.OnHomeItemBought += OnHomeItemBought;
        BuyableObjectsController.OnHomeItemFinished += OnHomeItemBought;
    }

    protected override void WhenStarted()
    {
        (IsAllowedToChangeOnOwn, _parent) = (true, Object.Parent);
        nameLable?.FindWidget<Label>()?.Text = _stats.name;
        ChangeDestination();
        UpdateNavigationMesh();
    }

    protected override void EveryStep()
    {
        MindParent();
        CheckFixedUpdate();
    }

    protected override void WhenDisabled()
    {
        CubSystem.OnCubStatUpdate -= UpdateView;
        RpgData.OnHomeItemBought -= OnHomeItemBought;
        BuyableObjectsController.OnHomeItemFinished -= OnHomeItemBought;
    }

    private void CheckFixedUpdate()
    {
        switch (_aiState)
        {
            case CubeState.WALKING: Walk(); break;
            case CubeState.RUNNING: Run(); break;
            case CubeState.EATING: _behavior.Eat(); break;
            case CubeState.SLEEPING: _behavior.Sleep(); break;
            case CubeState.RESTING: _behavior.LayDown(); break;
            case CubeState.ROARING: _behavior.Roar(); break;
            case CubeState.JUMPING: _behavior.Jump(); break;
            case CubeState.OPEN_MOUSE: _behavior.OpenMouse(); break;
            case CubeState.CHEW: _behavior.Chew(); break;
            case CubeState.JOY: _behavior.Joy(); break;
            case CubeState.END_JOY: _behavior.EndJoy(_exitEndJoyID); break;
            case CubeState.BEEN_GRABBED: _behavior.Grabbed(); break;
        }

        // A cub that has lain down must not slide the rest of the way.
        _navMeshAgent.Destination = IsOnItsWay ? _destination?.Object.Position : null;
    }

    private void Go(CubeState state, AnimalState animation, float speed)
    {
        Enter(state, animation);
        _navMeshAgent.Speed = _isSwimming ? CubWalkingSpeed * SwimmingShare : speed;
    }

    private void Enter(CubeState state, AnimalState animation)
    {
        _aiState = state;

        // The driver begins a nap only if it does not think that one is still going on.
        _behavior.TurnAllStatesOff();
        _behavior.EnableState(animation);
    }

    private void SetNavigationLayer(int layerID, bool isAllowed) => _navMeshAgent.AreaMask |= isAllowed ? layerID : 0;

    private void OnHomeItemBought(HomeItemType type) => UpdateNavigationMesh();

    private void UpdateView(CubData data, TimerType type)
    {
        if (!IsGrabInMouse && type == TimerType.TIMER_GENERAL && data.id == CubId)
            Object.LocalScale = new Vector3(CubUtils.GetCubScaleByProgress(data.progress));
    }
}
