/*
 * Opens the hunting scene with wiped data and brings its interface into a given state for a shot.
 * Hunt wraps each page in the same steps, and the page's own action runs a second after the scene
 * opens, when the controllers it reaches through their static instances are there. Some actions
 * change the game directly, others go through Click, which presses widgets as a pointer would.
 */
namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The HUD on screens of three shapes, and the windows of the hunt.</summary>
internal sealed class HudPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        Hunt("hud-calm", _ => { }),
        Hunt("hud-busy", ShowEverything),
        Hunt("hud-busy-narrow", ShowEverything, 1024, 768),
        Hunt("hud-busy-wide", ShowEverything, 2560, 1080),
        Hunt("hunt-stats", studio =>
        {
            // Set before the click, so that the window opens with points to spend.
            RpgPlayerController.Instance!.RPGSYS.FreePts = 2;
            Click(studio, "CharacterButton");
        }),
        Hunt("hunt-encyclopedia", studio => Click(studio, "CharacterButton", "EncyclopediaTab")),
        Hunt("hunt-creature", studio => Click(studio, "CharacterButton", "EncyclopediaTab", "DeerCard")),
        Hunt("hunt-settings", studio => Click(studio, "CharacterButton", "SettingsTab")),
        Hunt("hunt-quality", studio => Click(studio, "CharacterButton", "SettingsTab", "QualityHigh")),
        Hunt("hunt-pause", studio => Click(studio, "Pause")),
        Hunt("hunt-quests-locked", studio =>
        {
            SimpleQuestSystem quests = SimpleQuestSystem.Instance!;
            foreach (int id in quests.GetCurrentQuestIds())
            {
                SimpleQuestSystem.SimpleQuest quest = quests.GetQuestById(id);
                // The count is raised to the full goal first, so that the quest is complete when
                // it is claimed.
                quests.ChangeItemCount(quest.itemNAme.name, quest.killCount);
                quests.ClaimQuest(id);
            }

            // Past the notice of the new level and the offers to double a reward, to the first seconds of the countdown.
            for (int wait = 0; wait < 4; wait++)
            {
                studio.Run(1f);
                // Escape is pressed only while a window is open, so that it closes what has popped
                // up and does nothing else.
                if (studio.World.Ui.IsAnyWindowOpen)
                    studio.Press(Key.Escape);
            }
        }),
        Hunt("hunt-water-wall", _ => WaterWallUIController.Instance!.Open()),
        Hunt("hunt-level-required", _ => LevelRequiredUIController.Instance!.Open()),
        Hunt("hunt-revival", studio =>
        {
            RpgPlayerController.Instance!.TakeDamage(int.MaxValue);
            studio.Run(3.5f);
        }),
        Hunt("hunt-level", studio =>
        {
            RpgSystem progress = RpgPlayerController.Instance!.RPGSYS;
            // One point more than the first two levels take together: if they took 100 and 200, it
            // would give 301.
            progress.IncXp(progress.xpPerLevel[..2].Sum() + 1);
            studio.Run(2.5f);
        }),
    ];

    /// <summary>Clicks the widgets of these names, one after another.</summary>
    internal static void Click(Studio studio, params string[] names)
    {
        foreach (string name in names)
        {
            // Each widget is looked up only when its turn comes, so a name may belong to a window
            // that the click before has opened. It must exist by then. The 0.3 seconds after each
            // click give that window time to appear.
            Vector2 middle = studio.World.Ui.Find(name)!.ScreenRect.Center;
            studio.World.Input.Post(new InputEvent(InputKind.PointerDown) { Position = middle });
            studio.World.Input.Post(new InputEvent(InputKind.PointerUp) { Position = middle });
            studio.Run(0.3f);
        }
    }

    private static Page Hunt(string name, Action<Studio> arrange, int width = 0, int height = 0) => new(name, studio =>
    {
        RpgDataUtils.DeleteAll();
        // A width of zero keeps the studio's size, and the height then has no effect.
        if (width > 0)
            studio.Resize(width, height);
        studio.Open(CoreConfig.GAME_SCENE);
        studio.Run(1f);
        arrange(studio);
        studio.Run(0.4f);
    });

    private static void ShowEverything(Studio studio)
    {
        RpgPlayerController player = RpgPlayerController.Instance!;
        // The experience comes first and has four seconds to play out, so that the harm and the
        // lost mana below still show in the bars.
        player.RPGSYS.IncXp(player.RPGSYS.MaxXp * 2);
        studio.Run(4f);
        player.TakeDamage(45);
        player.ReduceMana(30);
        RpgData.HealthPotionAmount = 3;
        Click(studio, "Run", "Pounce");
        if (SimpleQuestSystem.Instance is { } quests)
        {
            // Fills quest 0 to its goal without claiming it, so that it shows as complete.
            quests.ChangeItemCount(quests.GetQuestById(0).itemNAme.name, quests.GetQuestById(0).killCount);
            quests.Updatall();
        }

        EatUIController.Instance!.Open();
        DrinkUIController.Instance!.Open();
        DesertActionButtonsUIController.Instance!.Open();
        CanvasController.Instance!.SpawnInfoLabel(studio.World.Texts.Translate("NotEnoughEnergyKey"));

        // The player would close the window again, with no creature within reach.
        player.IsEnabled = false;
        EnemyHealthUIController.Instance!.Open();
        EnemyHealthUIController.Instance.SetHealth(0.6f);
        EnemyHealthUIController.Instance.SetIcon(Content.Animals.AnimalModels.Of("Boar").Portrait);
    }
}
