using Kelvadi.Content.Family;
using Kelvadi.Content.Locations;
using Kelvadi.Content.Online;
using Kelvadi.Content.Home;
using Kelvadi.Content.Store;
using Kelvadi.Content.Story;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Hud;

/// <summary>Everything on the flat screen of a playable scene. A new HUD piece, window or tab is a line in the list here.</summary>
public static class PlayerHud
{
    /// <summary>In the order in which they fill their places and, for windows, are painted.</summary>
    private static readonly Action<PlayScreen>[] Pieces =
    [
        // Before the family bar, which counts a newborn: the tips must hear of the first one while there are none.
        HomeGuide.AddTo,
        PlayerBar.AddTo,
        FamilyBar.AddTo,
        QuestList.AddTo,
        ChainTracker.AddTo,
        EnemyHealth.AddTo,
        MiniMap.AddTo,
        ToolButtons.AddTo,
        MovementControls.AddTo,
        PotionButtons.AddTo,
        ActionPanel.AddTo,
        MealPanels.AddTo,
        ZoneButtons.AddTo,
        RegionZones.AddLabelTo,
        HomeScreen.AddTo,
        ChatPanel.AddTo,
        CharacterWindow.AddTo,
        EncyclopediaPage.AddTo,
        SkinPage.AddToCharacterWindow,
        BadgesPage.AddTo,
        BreedWindow.AddTo,
        SkinPage.AddCubWindow,
        ReleaseWindow.AddTo,
        PlacesWindow.AddTo,
        DownloadWindow.AddTo,
        PauseMenu.AddTo,
        Notices.AddTo,
        StorePieces.AddTo,
        RevivalWindow.AddTo,
        DialogBoard.AddTo,
        CutsceneStage.AddTo,
        BadgePopup.AddTo,
        Messages.AddTo,
    ];

    /// <summary>The tutorial has only what it teaches, and so nothing of the store or the family can turn up in it.</summary>
    private static readonly Action<PlayScreen>[] TutorialPieces =
    [
        PlayerBar.AddTo,
        QuestList.AddTo,
        EnemyHealth.AddTo,
        ToolButtons.AddTo,
        MovementControls.AddTo,
        ActionPanel.AddTo,
        CharacterWindow.AddTo,
        EncyclopediaPage.AddTo,
        PauseMenu.AddTo,
        Notices.AddTo,
        CutsceneStage.AddTo,
        BadgePopup.AddTo,
        Messages.AddTo,
        Lessons.AddTo,
    ];

    public static SceneObject Build(GeneralActions actions)
    {
        var screen = new PlayScreen(actions);
        foreach (Action<PlayScreen> addTo in TutorialController.I is null ? Pieces : TutorialPieces)
            addTo(screen);
        return screen;
    }
}
