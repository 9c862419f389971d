using System.Globalization;

namespace Kelvadi.Game.Gameplay;

public sealed partial class GeneralActions
{
    public const int ORDER_NUMBER_OF_CUB_IN_MENU = 1;

    /// <summary>The player's model in the preview, which is overlay 0.</summary>
    public SceneObject? PlayerMenuGO { get; set; }

    /// <summary>The model that stands in for any cub in the preview.</summary>
    public SceneObject? SharedCubMenuGO { get; set; }

    /// <summary>Sits on the preview's camera, and picks the model that it shows.</summary>
    public OverlayStoreButtonsController? Camera2Animals { get; set; }

    /// <summary>Picks a page of the character window; the first is the one that it opens on.</summary>
    public OverlayStoreButtonsController? TabsActivator { get; set; }

    public void ShowPreview(bool on) => Camera2Animals?.Object.IsActive = on;

    public void PreviewPlayer()
    {
        ShowPreview(true);
        Camera2Animals?.SetActiveOverlay(0);
    }

    /// <summary>Makes the player the one who is being dressed, and has the preview wear what the player does.</summary>
    public void SkinManagerSetPlayer()
    {
        if (SkinManager.Instance is not { } skins || Player is not { } player || PlayerMenuGO is not { } model)
            return;

        skins.GameSkinChanger = player.Object.Get<PlayerSkinChanger>();
        skins.MenuSkinChanger = model.Get<PlayerSkinChanger>();
        skins.MenuSkinChanger.Id = model.Get<ObjectId>().Id = player.Object.Get<ObjectId>().Id;
        skins.MenuSkinChanger.WearStoredSkin();
    }

    public void ShowCubInViewWindow(int cubId)
    {
        if (SharedCubMenuGO is not { } model)
            return;

        ShowPreview(true);
        model.Get<CubSkinChanger>().Id = model.Get<CubIdHolder>().Id = cubId.ToString(CultureInfo.InvariantCulture);
        Camera2Animals?.SetActiveOverlay(ORDER_NUMBER_OF_CUB_IN_MENU);
    }
}
