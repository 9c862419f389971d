using System.Globalization;

namespace Kelvadi.Game.Family;

/// <summary>Gives every cub of the family a model on the home island.</summary>
public sealed class CubesCreator : Component
{
    private readonly Dictionary<int, SceneObject> cubes = [];

    public static CubesCreator? Instance { get => field.IfAlive(); private set; }

    public required SceneObject spawnPoint { get; init; }

    public required Template CubTemplate { get; init; }

    public void AddCub(CubData data)
    {
        SceneObject cub = CubTemplate.Draft();
        (cub.LocalPosition, cub.LocalRotation) = (spawnPoint.Position, spawnPoint.Rotation);
        cub.LocalScale = new Vector3(CubUtils.GetCubScaleByProgress(data.progress));
        cub.Get<Stats>().name = data.cubName;
        cub.Get<CubIdHolder>().Id = data.id.ToString(CultureInfo.InvariantCulture);
        cub.Get<CubController>().CubId = data.id;
        cubes[data.id] = cub.Spawn();
    }

    public SceneObject? GetCub(int id) => cubes.GetValueOrDefault(id);

    public void RealeaseCub(int id)
    {
        CubDatabase.cubData.Remove(id);
        if (cubes.Remove(id, out SceneObject? cub))
        {
            cub.Get<CubController>().LeavePlayer();
            cub.Destroy();
        }

        AnalyticsController.ReleaseCub();
    }

    public void ReleaseCurrentCub()
    {
        // Whoever hears of the release may choose another cub.
        int id = CubSystem.CurrentCubId;
        CubSystem.ReleaseCub(id);
        RealeaseCub(id);
    }

    protected override void WhenCreated() => Instance = this.UnlessCopyOf(Instance);

    protected override void WhenEnabled() => CubSystem.OnCubAdded += AddCub;

    protected override void WhenStarted() => CubDatabase.cubIds.ForEach(id => AddCub(CubSystem.GetCubeById(id)));

    protected override void WhenDisabled() => CubSystem.OnCubAdded -= AddCub;
}
