/*
 * Photographs the places window and its download in the running game, the barrier met when
 * swimming out, and still views of islands. OpenPlaces prepares the window pages: it passes
 * through the loading scene, calls Arrive for a fresh profile at a given level, then opens the
 * list and waits for its icons. The swim page needs no list and calls Arrive directly, while the
 * postcards show an island without entering the game.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The places and download windows, the swim barrier, and the pictures of the places.</summary>
internal sealed class PlacePages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        new("places-locked", studio =>
        {
            OpenPlaces(studio, CoreConfig.GAME_SCENE, level: 1);
            studio.Shoot();
            HudPages.Click(studio, "Get");
            studio.Shoot();
        }),
        new("places-at-home", studio =>
        {
            OpenPlaces(studio, CoreConfig.HOME_SCENE, GameConfig.MinDlcLevel);
            studio.Shoot();
            HudPages.Click(studio, "Buy");
            studio.Shoot();
        }),
        new("places-download", ShowDownload),
        new("places-swim-barrier", ShowSwimBarrier),
        Postcard("home", "falls"),
        Postcard("hunting", "start"),
        PackPostcard("volcano"),
    ];

    /// <summary>These are the files of <c>data/places</c>.</summary>
    private static Page Postcard(string name, string view) => new($"places-picture-{name}", studio =>
    {
        var island = Island.Named(name);
        studio.Quality = Quality.High;
        studio.Resize(400, 250);
        IslandPages.Show(studio, island, view, island.Daylight);
    });

    /// <summary>The <c>icon.png</c> of a downloadable island, from its own <c>postcard</c> viewpoint.</summary>
    private static Page PackPostcard(string name) => new($"places-picture-{name}", studio =>
    {
        Island island = PackVisit.Pack(name).Island;
        studio.Quality = Quality.High;
        studio.Resize(400, 250);
        IslandPages.Show(studio, island, "postcard", island.Daylight);
    });

    private static void ShowDownload(Studio studio)
    {
        OpenPlaces(studio, CoreConfig.GAME_SCENE, GameConfig.MinDlcLevel);
        studio.Columns = 2;
        HudPages.Click(studio, "Get");
        studio.Shoot();

        // On loopback the download is over in a blink, so its other states are posed.
        LoadSceneUI window = LoadSceneUI.Instance!;
        // Failure is posed first; the lines after its picture then hide the error and bring back
        // the slider and the cancel button by hand, as the 0.6 progress needs them.
        window.DownloadFailed();
        studio.Shoot();
        window.errorMsg.IsActive = false;
        window.progressSlider.Object.IsActive = window.cancelBtn.IsActive = true;
        window.UpdateProgress(0.6f);
        studio.Shoot();

        window.StartDownload();
        // The bundle being loaded is not enough: the wait also asks for a player, so the last
        // picture has someone in the new scene.
        studio.RunUntil(() => BundleManager.Instance!.BundleLoaded() && RpgPlayerController.Instance is not null);
        studio.Run(2f);
        studio.Shoot();
        // Deletes what this page downloaded, so that the bundle is not already there for a later
        // visit.
        BundleUtils.DeleteAllBundleData(BundleManager.Instance!.LoadedBundleName);
    }

    private static void ShowSwimBarrier(Studio studio)
    {
        RpgPlayerController player = Arrive(studio, CoreConfig.GAME_SCENE, level: 1);
        player.Object.Position = Island.Named("hunting").Ground.Drop(new Vector2(134f, -126f));
        player.Object.Rotation = Quaternion.Euler(0f, 150f, 0f);
        studio.Run(2f);
        studio.Shoot();
        // W stays down when the 12 seconds are over, so it is released before the second picture.
        studio.Hold(Key.W, 12f);
        studio.Release(Key.W);
        studio.Shoot();
    }

    private static void OpenPlaces(Studio studio, string scene, int level)
    {
        // The manager of the locations comes with the loading scene, which must be done loading a scene of its own first.
        RpgData.IsGameTutorialEnded = true;
        studio.Open(CoreConfig.LOADING_SCENE);
        studio.RunUntil(() => LoadingSceneController.CurrentSceneName != CoreConfig.LOADING_SCENE);
        Arrive(studio, scene, level);
        // Set only after Arrive, which starts by deleting the saved data.
        RpgData.FindMate = true;
        BundleListViewController.I!.ShowSceneList();
        // The pattern fails on a missing manager and on an empty list, so the wait goes on until
        // there is a last entry whose icon file exists.
        studio.RunUntil(() => BundleManager.Instance is { Bundles: [.., var last] }
            && File.Exists(BundleUtils.GetBundleIconPath(last.name)));
        studio.Run(0.5f);
    }

    private static RpgPlayerController Arrive(Studio studio, string scene, int level)
    {
        RpgDataUtils.DeleteAll();
        RpgData.IsCameraFixed = true;
        studio.Open(scene);
        studio.Run(0.5f);
        // The level goes to the player that the opened scene brings, so it can only be set after
        // Open.
        RpgPlayerController.Instance!.RPGSYS.CurrentLevel = level;
        return RpgPlayerController.Instance;
    }
}
