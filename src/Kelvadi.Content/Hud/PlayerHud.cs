using Kelvadi.Content.Family;
using Kelvadi.Content.Locations;
using Kelvadi.Content.Online;
using Kelvadi.Content.Home;
using Kelvadi.Content.Store;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Hud;

/// <summary>Everything on the flat screen of a playable scene. A new HUD piece, window or tab is a line in the list here.</summary>
public static class PlayerHud
{
    /// <summary>In the order in which they fill their places and, for windows, are painted.</summary>
    private static readonly Action<PlayScreen>[] Pieces =
    [
        PlayerBar.AddTo,
        FamilyBar.AddTo,
        QuestList.AddTo,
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
        BreedWindow.AddTo,
        SkinPage.AddCubWindow,
        ReleaseWindow.AddTo,
        PlacesWindow.AddTo,
        DownloadWindow.AddTo,
        PauseMenu.AddTo,
        Notices.AddTo,
        StorePieces.AddTo,
        RevivalWindow.AddTo,
        Messages.AddTo,
    ];

    public static SceneObject Build(GeneralActions actions)
    {
        var screen = new PlayScreen(actions);
        foreach (Action<PlayScreen> addTo in Pieces)
            addTo(screen);
        return screen;
    }
}
