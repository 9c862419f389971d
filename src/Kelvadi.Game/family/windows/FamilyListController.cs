/*
 * Builds one row per cub from a template, refilling the whole list when enabled or when a cub is
 * released, and appending a single row when one is added.
 */
namespace Kelvadi.Game.Family;

/// <summary>Keeps a row for each cub in the family list.</summary>
public sealed class FamilyListController : Component
{
    private readonly List<FamilyItemView> cubViews = [];

    public required Template viewTemplate { get; init; }

    public required SceneObject list { get; init; }

    /// <summary>Told how many rows there are, whenever that may have changed.</summary>
    public Action<int>? Counted { get; init; }

    public void UpdateData() => FillList();

    protected override void WhenCreated() => CubSystem.Init();

    protected override void WhenEnabled()
    {
        // Cubs added or released while the list was disabled raised no handler here, so a full
        // refill catches up.
        FillList();
        CubSystem.OnCubAdded += AddCubToList;
        CubSystem.OnCubReleased += UpdateData;
    }

    protected override void WhenDisabled()
    {
        CubSystem.OnCubAdded -= AddCubToList;
        CubSystem.OnCubReleased -= UpdateData;
    }

    private void FillList()
    {
        ClearList();
        foreach (int id in CubSystem.GetCubIds())
            AddCubToList(CubSystem.GetCubeById(id));
    }

    private void ClearList()
    {
        cubViews.ForEach(view => view.Object.DestroyNow());
        cubViews.Clear();
        // A refill with three cubs therefore reports 0, 1, 2, 3.
        Counted?.Invoke(0);
    }

    private void AddCubToList(CubData data)
    {
        FamilyItemView view = viewTemplate.Draft().Get<FamilyItemView>();
        // Set on the draft before Spawn, so the row already knows its cub when it enters the
        // scene.
        view.memberId = data.id;
        view.Object.Spawn(list);
        cubViews.Add(view);
        Counted?.Invoke(cubViews.Count);
    }
}
