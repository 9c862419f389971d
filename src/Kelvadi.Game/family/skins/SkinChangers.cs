namespace Kelvadi.Game.Family;

/// <summary>Puts skins on a model.</summary>
public abstract class AbstractSkinChanger : Component
{
    /// <summary>Unless one is given, the first on or under the object.</summary>
    public SkinnedView MeshRenderer { get => field ??= Object.FindInBranch<SkinnedView>()!; set; }

    public bool IsUnlited { get; init; }

    /// <summary>Under which the wearer's skins are stored.</summary>
    public string Id { get; set; } = "";

    public SkinData? CurrentSkinData { get; private set; }

    public void ChangeSkin(SkinData? skinData)
    {
        if (skinData is null)
        {
            Log.InfoF("[{0}] : Skindata null", Object.Name);
            return;
        }

        CurrentSkinData = skinData;
        MeshRenderer.Material = IsUnlited ? skinData.materialUnlited : skinData.materialReal;
    }

    public void WearStoredSkin() => ChangeSkin(SkinManager.GetLastSkinById(Id));
}

/// <summary>The changer of a player's animal, which goes by the object's id.</summary>
public sealed class PlayerSkinChanger : AbstractSkinChanger
{
    protected override void WhenCreated() => Id = Object.Get<ObjectId>().Id;
}

/// <summary>The changer of a cub's model, which goes by whichever cub the model stands for.</summary>
public sealed class CubSkinChanger : AbstractSkinChanger
{
    private CubIdHolder _cubIdHolder = null!;

    protected override void WhenCreated()
    {
        _cubIdHolder = Object.Get<CubIdHolder>();
        _cubIdHolder.OnIdChanged += OnIdChanged;
        Object.Find<CubController>()?.OnLodGroupChanged += OnLodGroupChanged;
        Id = _cubIdHolder.Id;
    }

    protected override void WhenStarted() => WearStoredSkin();

    protected override void WhenDestroyed() => _cubIdHolder.OnIdChanged -= OnIdChanged;

    private void OnIdChanged(string id) => Id = id;

    private void OnLodGroupChanged(CubController.LodGroup level)
    {
        MeshRenderer = level.Model.Get<SkinnedView>();
        WearStoredSkin();
    }
}

/// <summary>Takes a skin that was only tried on off the menu's model when that is hidden.</summary>
public sealed class SkinDefaultChanger : Component
{
    protected override void WhenDisabled() => SkinManager.Instance?.MenuSkinChanger?.WearStoredSkin();
}
