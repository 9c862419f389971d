/*
 * Stages the family's windows and moments on the two islands by playing the real game through
 * clicks, keys and direct changes to its state. Hunt and Home lead to In, which resets the
 * profile, gives it a family, opens the scene, lets it settle for half a second and then runs the
 * page's own steps. Those steps use the singletons of the open scene, so they cannot run before
 * it. Their timings build on one another, as the world keeps running from one shot to the next.
 */
namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The family in the game: meeting the mate, the hunt together, and every window about cubs and skins.</summary>
internal sealed class CubPages : IChapter
{
    /// <summary>
    /// Cubs are taken from the front, so the order matters: a page with one cub gets the fully
    /// grown Maple, and younger ones come with higher counts.
    /// </summary>
    private static readonly (string Name, bool IsBoy, float Growth, int Skin)[] Litter =
    [
        ("Maple", false, 1f, 6), ("Tuft", true, 0.7f, 4), ("Clover", false, 0.4f, 2),
        ("Bean", true, 0.2f, 9), ("Pip", true, 0f, 0),
    ];

    public IEnumerable<Page> Pages =>
    [
        Hunt("family-meeting", Meeting, cubs: -1),
        Hunt("family-following", Following),
        Hunt("family-hunting", Hunting),
        Hunt("family-list-empty", studio => HudPages.Click(studio, "Family"), cubs: -1),
        Hunt("family-list", studio => HudPages.Click(studio, "Family")),
        Hunt("family-release", studio => HudPages.Click(studio, "Family", "Release")),
        Hunt("family-cub-skins", studio =>
        {
            HudPages.Click(studio, "Family");
            // Opened by a direct call on the view and not by a click.
            studio.World.Scenes.Find<FamilyItemView>()!.ShowChangeSkinView();
            studio.Run(0.5f);
        }),
        Hunt("family-player-skins", studio =>
        {
            HudPages.Click(studio, "CharacterButton", "SkinsTab");
            studio.World.Scenes.FindAll<PlayerChangeSkinButtonController>().Last().OnChangeBtnAction();
            studio.Run(0.3f);
        }),
        Home("family-at-home", _ => { }, cubs: 3),
        Home("family-details", studio => HudPages.Click(studio, "Family", "CubRow"), cubs: 2),
        Home("family-details-grown", studio => HudPages.Click(studio, "Family", "CubRow"), cubs: 1),
        Home("family-find-mate-first", studio => HudPages.Click(studio, "Breed"), cubs: -1),
        Home("family-too-early", studio => HudPages.Click(studio, "Breed"), cubs: 1),
        Home("family-breed", studio => HudPages.Click(studio, "Breed", "Girl", "BuyCub"), cubs: 0),
        Home("family-love", Love, cubs: 0),
    ];

    private static SceneObject Player => RpgPlayerController.Instance!.Object;

    /// <summary>Gives a new profile a mate and some cubs; fewer than none leaves the mate to be found.</summary>
    private static void StartFamily(int cubs)
    {
        // Wipes what the page before left. With -1 cubs the mate is not found, the count of cubs
        // is held at 0 and Take gives none; with 0 there is a mate but no cub.
        RpgDataUtils.DeleteAll();
        (RpgData.FindMate, RpgData.CoinsAmount, RpgData.TotalCubsRised) = (cubs >= 0, 2400, Math.Max(0, cubs));
        foreach ((string name, bool isBoy, float growth, int skin) in Litter.Take(cubs))
        {
            CubData cub = CubDatabase.AddCub(name, isBoy);
            (cub.progress, cub.hungerLevel, cub.joyLevel) = (growth, 0.9f - growth, 0.3f + growth);
            // A skin is stored under the cub's id, so the cub must be added first.
            SkinManager.SaveSkin($"{cub.id}", SkinManager.GetSkinData(skin)!);
        }
    }

    private static Page Hunt(string name, Action<Studio> stage, int cubs = 5) => In(CoreConfig.GAME_SCENE, name, stage, cubs);

    private static Page Home(string name, Action<Studio> stage, int cubs) => In(CoreConfig.HOME_SCENE, name, stage, cubs);

    private static Page In(string scene, string name, Action<Studio> stage, int cubs) => new(name, studio =>
    {
        // The family has to be in the data before the scene opens, so that the scene starts with
        // it.
        StartFamily(cubs);
        studio.Open(scene);
        studio.Columns = 2;
        studio.Run(0.5f);
        stage(studio);
    });

    private static void Meeting(Studio studio)
    {
        studio.Shoot();
        // Three distances to the mate: where the player starts, 8 units off, and 2 units off, the
        // last shown after 0.6 and after 2.6 seconds.
        PutPlayer(studio, GameFamilySpawner.Instance!.mate!.Position + new Vector3(-1.2f, 0f, -8f));
        studio.Run(0.6f);
        studio.Shoot();
        PutPlayer(studio, GameFamilySpawner.Instance.mate.Position + new Vector3(-1.2f, 0f, -2f));
        Shoot(studio, 0.6f, 2f);
    }

    private static void Following(Studio studio)
    {
        studio.Shoot();
        Hold(studio, Key.W, 4f);
        // A tap between two walks, without a picture. Hold releases W before it and presses W
        // again after it.
        Hold(studio, Key.Shift, 0.1f, shoots: false);
        Hold(studio, Key.W, 3f);
        Shoot(studio, 3f);
    }

    private static void Hunting(Studio studio)
    {
        MobAi prey = studio.World.Scenes.FindAll<MobAi>().First();
        // The prey gets health to last through the attack and is switched off, so that it stays 2
        // units ahead of the player while the hunt is shown.
        prey.LS.SetHealthNoCallbacks(200);
        prey.IsEnabled = false;
        prey.Object.Position = Player.ToWorld(Vector3.Forward * 2f);
        Hold(studio, Key.F, 0.1f, shoots: false);
        Shoot(studio, 1.6f);
        // Switched on again before the fatal blow, so that its own code is running when it dies.
        // The player then takes a short step forward and holds E for the next picture.
        prey.IsEnabled = true;
        prey.LS.takeDamage(int.MaxValue);
        Hold(studio, Key.W, 0.2f, shoots: false);
        Hold(studio, Key.E, 1.6f);

        // The level is raised to the least that allows swimming before the player is put at the
        // next place and walks on for five seconds.
        RpgPlayerController.Instance!.RPGSYS.CurrentLevel = GameConfig.MinSwimLevel;
        PutPlayer(studio, new Vector3(-14f, 0f, 60f));
        Hold(studio, Key.W, 5f);
        Shoot(studio, 1.5f);
    }

    private static void Love(Studio studio)
    {
        HudPages.Click(studio, "Breed");
        // The name is filled in while the window is open and before the purchase is clicked.
        BuyCubParentController.I!.name.Text = "Pip";
        HudPages.Click(studio, "BuyCub");
        // The waits add up: the pictures come 1.2, 4.9, 6.8 and 9.4 seconds after the purchase.
        Shoot(studio, 1.2f, 3.7f, 1.9f, 2.6f);
    }

    /// <summary>
    /// The height comes from the terrain, so the Y that a caller gives is ignored. The scene must
    /// have a terrain.
    /// </summary>
    private static void PutPlayer(Studio studio, Vector3 place) =>
        Player.Position = place with { Y = studio.World.Physics.Terrain!.HeightAt(place) };

    private static void Hold(Studio studio, Key key, float seconds, bool shoots = true)
    {
        studio.World.Input.Post(new InputEvent(InputKind.KeyDown) { Key = key });
        studio.Run(seconds);
        // Taken while the key is still down, so that the picture shows the movement and not the
        // stop after it.
        if (shoots)
            studio.Shoot();

        studio.World.Input.Post(new InputEvent(InputKind.KeyUp) { Key = key });
        // One frame lets the game see the release before the next key is posted.
        studio.RunFrames(1);
    }

    private static void Shoot(Studio studio, params ReadOnlySpan<float> waits)
    {
        // Each wait starts at the shot before it, not at the call.
        foreach (float seconds in waits)
        {
            studio.Run(seconds);
            studio.Shoot();
        }
    }
}
