namespace Kelvadi.Game.Family;

/// <summary>Brings the family to the hunting island, and the mate that has yet to be found to where it waits.</summary>
public sealed class GameFamilySpawner : Component
{
    private readonly List<SceneObject> _createdObjects = [];

    public event Action? OnMateCreated;

    public static GameFamilySpawner? Instance { get => field.IfAlive(); private set; }

    public SceneObject? SpawnCubsPoint { get; set; }

    public SceneObject? SpawnMateFoundPoint { get; set; }

    public SceneObject? SpawnMateNotFoundPoint { get; set; }

    public required Template MateTemplate { get; init; }

    public required Template CubTemplate { get; init; }

    public SceneObject? mate { get; private set; }

    public void RespawnKelvadisInGame()
    {
        DeleteMate();
        DeleteCreatedKelvadis();
        InitFamilyState();
    }

    public void RespawnKelvadisInGame(Vector3 pos)
    {
        DeleteMate();
        DeleteCreatedKelvadis();
        CreateFamilyInPos(pos, pos);
    }

    protected override void WhenCreated()
    {
        if (Instance is not null)
        {
            Log.InfoF("[{0}] deleted the copy of instance", Object.Name);
            Remove();
            return;
        }

        Instance = this;
        CubUtils.ShiftPosition = 0;
        SpawnCubsPoint ??= Utils.FindMarkerTransform("CubsPos");
        SpawnMateFoundPoint ??= Utils.FindMarkerTransform("MateFoundPos");
        SpawnMateNotFoundPoint ??= Utils.FindMarkerTransform("MateNotFoundPos");
    }

    protected override void WhenEnabled() => CubSystem.OnCubReleased += DeleteReleasedCub;

    protected override void WhenStarted() => InitFamilyState();

    protected override void WhenDisabled() => CubSystem.OnCubReleased -= DeleteReleasedCub;

    private void InitFamilyState() => CreateFamilyInPos(SpawnMateFoundPoint?.Position, SpawnCubsPoint?.Position);

    private void CreateFamilyInPos(Vector3? matePos, Vector3? cubsPos)
    {
        if (LoadingSceneController.IsMultiplayerScene)
            return;

        if (!RpgData.FindMate)
            CreateMate(SpawnMateNotFoundPoint?.Position);
        else if (RpgData.IsHuntingWithFamily)
            CreateMate(matePos);

        if (RpgData.IsHuntingWithFamily && cubsPos is { } pos)
            CreateCubs(pos);
    }

    // The spot may be a body's in the water or by a slope, and a walker placed inside the ground stays sunk in it for as
    // long as the game is paused, as it is behind the video that paid for a revival: so the family is set on the ground.
    private void CreateMate(Vector3? pos)
    {
        if (pos is null)
            return;

        mate = MateTemplate.Spawn(Utils.OnGround(pos.Value), Quaternion.Identity);
        _createdObjects.Add(mate);
        OnMateCreated?.Invoke();
    }

    private void CreateCubs(Vector3 pos)
    {
        foreach ((int i, int id) in CubSystem.GetCubIds().Index())
        {
            CubData data = CubSystem.GetCubeById(id);
            SceneObject cub = CubTemplate.Draft();
            cub.Position = Utils.OnGround(pos + new Vector3(i + 0.5f, 0f, i + 0.5f));
            cub.LocalScale = new Vector3(CubUtils.GetCubScaleByProgress(data.progress));
            cub.Get<CubIdHolder>().Id = $"{id}";
            cub.FindWidget<Label>()?.Text = data.cubName;
            _createdObjects.Add(cub.Spawn());
        }
    }

    public void DeleteMate()
    {
        if (mate is null)
            return;

        _createdObjects.Remove(mate);
        mate.DestroyNow();
        mate = null;
    }

    public void DeleteCreatedKelvadis()
    {
        _createdObjects.ForEach(member => member.DestroyNow());
        _createdObjects.Clear();
        mate = null;
    }

    private void DeleteReleasedCub()
    {
        foreach (SceneObject member in _createdObjects)
        {
            if (member.Find<CubIdHolder>() is { } cub && !CubDatabase.cubIds.Exists(id => $"{id}" == cub.Id))
                member.DestroyNow();
        }

        RpgPlayerController.Instance?.FindPets();
    }
}
