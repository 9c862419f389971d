/*
 * Shows the badges in four settings: a bare sheet of pictures, the list, the details of a card,
 * and the banner. The list and details pages share Badges, which resets the profile, gives it some
 * progress, opens the hunting scene and its achievements tab, and then lets the page act.
 * ClickCard goes through the posted input that a real pointer would use, so those pages also
 * exercise the hit testing.
 */
using Kelvadi.Content.Kit;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The badges on the character window, the details of one earned and one not, and the banner of a new one.</summary>
internal sealed class BadgePages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("badges-pictures", studio => studio.Show(new Canvas("Canvas") { Children = { PictureSheet() } })),
        Badges("badges-list", _ => { }),
        Badges("badges-details", studio => ClickCard(studio, MissionType.KILLED_FIRST)),
        Badges("badges-details-locked", studio => ClickCard(studio, MissionType.REACHED_100)),
        new("badges-popup", studio =>
        {
            // The profile is emptied so that the first kill is still to come.
            RpgDataUtils.DeleteAll();
            studio.Open(CoreConfig.GAME_SCENE);
            studio.Run(1f);
            // Changed while the scene is running, so that the badge is earned before the player's
            // eyes. The run that follows is short, to catch the banner while it is up.
            RpgData.TotalKilled = 1;
            studio.Run(0.6f);
        }),
    ];

    /// <summary>The list with a few badges earned, among them a first cub that has since had a brother.</summary>
    private static Page Badges(string name, Action<Studio> arrange) => new(name, studio =>
    {
        // Progress is set after the reset, which would wipe it, and before the scene opens, so
        // that these badges are there from the start.
        RpgDataUtils.DeleteAll();
        (RpgData.TotalKilled, RpgData.FindMate, RpgData.TotalCubsRised) = (3, true, 2);
        RpgData.BuildHomeElement(HomeItemType.ISLAND_DECOR_LAGUNA, 0);
        studio.Open(CoreConfig.GAME_SCENE);
        studio.Run(1f);
        HudPages.Click(studio, "CharacterButton", "AchievementsTab");
        // The cards exist once the tab is open, so a page can click one here and not before.
        arrange(studio);
        studio.Run(0.4f);
    });

    private static Panel PictureSheet() => new("Pictures")
    {
        Anchor = Anchor.Fill,
        Children =
        {
            new Grid
            {
                Anchor = Anchor.Fill,
                CellSize = new Vector2(140f, 150f),
                Columns = 6,
                Children =
                {
                    BadgeConfig.Data.Select(badge => new Column
                    {
                        Gap = 2f,
                        Children =
                        {
                            new Icon(badge.image, 120f),
                            new Label("Name", Styles.Caption) { Term = badge.titleKey, Wraps = false },
                        },
                    }),
                },
            },
        },
    };

    private static void ClickCard(Studio studio, MissionType type)
    {
        // Looks the card up by its badge and not by its place, so the order of the list may
        // change. Entries without a badge are passed over, and a type with no card throws.
        AchivmentsButtonController card = AchievementsUIManager.Instance!.Achievements.First(entry => entry.BadgeData?.type == type);
        Vector2 middle = ((Widget)card.Object).ScreenRect.Center;
        // Down and up are posted at one point with no frame between them, which makes a click and
        // not a drag. The run afterwards lets the game handle both.
        studio.World.Input.Post(new InputEvent(InputKind.PointerDown) { Position = middle });
        studio.World.Input.Post(new InputEvent(InputKind.PointerUp) { Position = middle });
        studio.Run(0.3f);
    }
}
