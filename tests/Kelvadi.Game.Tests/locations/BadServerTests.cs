/*
 * Plays downloads, cancels and list updates against a server whose answers for single files are
 * replaced through Faults. A fault stays in force until it is overwritten or cleared, so it is set
 * before the request and removed before a step that needs the real answer. OpenPlaces brings the
 * game to the list of places, from which the tests start downloads. ExpectFailure waits for the
 * error, clears the faults and closes the window, which leaves the game ready for the next
 * attempt.
 */
using Microsoft.AspNetCore.Http;

namespace Kelvadi.Game.Tests.Locations;

public sealed class BadServerTests : LocationServerTest
{
    private const string Descriptor = Free + ".desc";
    private const string Bundle = Free + ".bundle";

    /// <summary>
    /// A null error means that only the error window is checked, not a message. The first
    /// descriptor is readable but comes with status 500, so the status alone must fail it. With the
    /// hash "00" the real bundle arrives whole but cannot match. The last body is 9 &lt;&lt; 20, or
    /// 9,437,184 bytes, which is over the size limit.
    /// </summary>
    [Fact]
    public void Every_faulty_download_ends_in_the_error_state_and_a_later_one_succeeds() => Play(game =>
    {
        (string File, RequestDelegate Fault, string? Error)[] cases =
        [
            (Descriptor, Answer("""{ "Md5Hash": "00" }""", status: 500), null),
            (Descriptor, Answer("<html>Sorry</html>"), null),
            (Descriptor, Answer("{}"), null),
            (Descriptor, Answer("""{ "Md5Hash": "00", "DownloadedCompletely": true }"""), null),
            (Bundle, Answer("Gone", status: 404), "404-Not Found Message: Gone"),
            (Bundle, Answer("<html>Sorry</html>"), null),
            (Bundle, context => SendHalf(context, thenHangs: false), "Error downloading file"),
            (Bundle, context => context.Response.Body.WriteAsync(new byte[9 << 20]).AsTask(), "larger than"),
        ];
        OpenPlaces(game);
        foreach ((string file, RequestDelegate fault, string? error) in cases)
        {
            Faults[file] = fault;
            StartDownload(game, Free);
            ExpectFailure(game, error);
        }

        // The request is held open until the client drops it, so only the game's own timeout can
        // end it.
        Faults[Descriptor] = context => Task.Delay(Timeout.Infinite, context.RequestAborted);
        StartDownload(game, Free);
        game.Seconds(BundleManager.DOWNLOAD_TIMEOUT + 0.1f);
        Assert.True(game.Sees("DownloadError"));
        ExpectFailure(game, null);

        StartStalledDownload(game);
        // Longer frames get through the silence in fewer steps. The two waits end one second
        // before the limit and about one second after it.
        game.FrameLength = 0.1f;
        game.Seconds(DownloadController.LongestSilence - 1f);
        Assert.False(game.Sees("DownloadError"));
        game.Seconds(2f);
        ExpectFailure(game, "silent");

        // A disk that is full where there is such a device, and otherwise one that refuses the file.
        string path = BundleUtils.GetBundlePath(Free);
        _ = File.Exists("/dev/full") ? File.CreateSymbolicLink(path, "/dev/full") : Directory.CreateDirectory(path);
        StartDownload(game, Free);
        ExpectFailure(game, "Error downloading file");
        // The link or directory that blocked the path has to go, or the last download would fail
        // as well.
        BundleUtils.DeleteAllBundleData(Free);

        StartDownload(game, Free);
        AwaitArrival(game, Free);
    });

    [Fact]
    public void A_cancel_stops_either_request_and_is_not_a_failure() => Play(game =>
    {
        OpenPlaces(game);
        // The first is completed when the server has the request, the second when the client has
        // dropped it. Cancelling only after the first makes sure that a request is really under
        // way, and the second shows that the cancel reached the connection.
        TaskCompletionSource asked = new(), dropped = new();
        Faults[Descriptor] = context =>
        {
            context.RequestAborted.Register(dropped.SetResult);
            asked.SetResult();
            return dropped.Task;
        };
        StartDownload(game, Free);
        Await(game, () => asked.Task.IsCompleted);
        game.Click("CancelDownload");
        Await(game, () => dropped.Task.IsCompleted);
        // The next download must get past the descriptor to stall in the bundle, so the real
        // descriptor is needed again.
        Faults.Clear();
        CloseWindow(game);

        StartStalledDownload(game);
        game.Click("CancelDownload");
        // Checked with no wait after the click, so the half-written file must be gone by the time
        // the click returns.
        Assert.False(File.Exists(BundleUtils.GetBundlePath(Free)));

        Faults.Clear();
        // The window is still open after the second cancel, and the download is started again from
        // there.
        game.Frames();
        game.Click("StartDownload");
        AwaitArrival(game, Free);
        Assert.Equal(2, game.Lines.Count(line => line == "Download cancelled"));
        Assert.DoesNotContain("Download failed", game.Lines);
    });

    [Fact]
    public void What_a_game_killed_in_mid_download_leaves_is_not_valid_whatever_the_server_claimed() => Play(game =>
    {
        OpenPlaces(game);
        Faults[Descriptor] = Answer("""{ "Md5Hash": "00", "DownloadedCompletely": true }""");
        StartStalledDownload(game);

        // With the download stalled at half, the disk holds what a killed game would leave: a file
        // that exists but must not count as valid, although the descriptor claimed completeness.
        Assert.True(BundleUtils.BundleExists(Free));
        Assert.False(BundleUtils.BundleExistsAndValid(Free));
    });

    /// <summary>
    /// The first three lists are unusable, so both names stay even where version 9 is claimed. Of
    /// the six items in the fourth only "winter" is kept: the others are a path, the same name in
    /// capitals, an empty name, a reserved device name and null. A null or blank price does not
    /// remove an item. Version 2 discards the download, but the purchase outlives it.
    /// </summary>
    [Fact]
    public void A_bad_list_changes_nothing_bad_items_are_skipped_and_only_a_higher_version_discards_downloads() => Play(game =>
    {
        OpenPlaces(game);
        StartDownload(game, Free);
        AwaitArrival(game, Free);
        BundleUtils.PurchaseBundle(Paid);
        Assert.DoesNotContain(Free, File.ReadAllText(BundleUtils.GetBundleListPath()));

        const string items = """
            { "name": "../../escape" }, { "name": "winter" }, { "name": "WINTER" }, { "name": "" }, { "name": "nul" }, null
            """;
        (RequestDelegate List, string[] Names, bool IsKept)[] cases =
        [
            (Answer("""{ "bundles": [], "version": 9 }""", status: 500), [Free, Paid], true),
            (Answer("<html>Sorry</html>"), [Free, Paid], true),
            (Answer("""{ "version": 9 }"""), [Free, Paid], true),
            (Answer($$"""{ "bundles": [{{items}}], "version": 0 }"""), [Free], true),
            (Answer($$"""{ "bundles": [{ "name": "{{Free}}", "price": null }, { "name": "{{Paid}}", "price": " " }], "version": 0 }"""), [Free, Paid], true),
            (Answer("""{ "bundles": [], "version": 2 }"""), [], false),
        ];
        foreach ((RequestDelegate list, string[] names, bool isKept) in cases)
        {
            (Faults["list"], bool hasEnded) = (list, false);
            // The flag belongs to one pass of the loop, so handlers left over from earlier cases
            // set only their own and cannot end this wait early.
            BundleManager.OnListDownloadEnded += () => hasEnded = true;
            BundleManager.Instance!.DownloadBundleList();
            Await(game, () => hasEnded);

            Assert.Equal(names, BundleManager.Instance.Bundles.Select(item => item.name));
            Assert.Equal((isKept, true), (BundleUtils.BundleExistsAndValid(Free), BundleUtils.IsBundlePurchased(Paid)));
        }

        game.ExpectError("escape");
        game.ExpectError("is skipped");
        Assert.False(Directory.Exists(Path.Combine(DataFolder, "escape")));
    });

    [Fact]
    public void An_icon_that_is_an_error_page_is_not_kept_and_the_next_still_comes()
    {
        // Set before the game starts, because icons are fetched without any action by the player.
        Faults[Free + ".icon"] = Answer("<html>Sorry</html>");
        Play(game =>
        {
            Await(game, () => File.Exists(BundleUtils.GetBundleIconPath(Paid)));

            // Means something only after the other icon has arrived, since until then this one
            // might merely be late.
            Assert.False(File.Exists(BundleUtils.GetBundleIconPath(Free)));
            game.ExpectError("Download image error");
        });
    }

    /// <summary>
    /// Promises 2000 bytes and sends 1000. The flush pushes them out before the hang, so the client
    /// sees progress of one half. Without the hang the answer ends short of its promised length.
    /// </summary>
    private static async Task SendHalf(HttpContext context, bool thenHangs)
    {
        context.Response.ContentLength = 2000;
        await context.Response.Body.WriteAsync(new byte[1000]);
        await context.Response.Body.FlushAsync();
        if (thenHangs)
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
    }

    private static void OpenPlaces(GameRun game)
    {
        AwaitList(game);
        GoHunting(game);
        BundleListViewController.I!.ShowSceneList();
        game.Seconds(0.4f);
    }

    private static void CloseWindow(GameRun game)
    {
        game.Press(Key.Escape);
        game.Seconds(0.4f);
    }

    private void StartStalledDownload(GameRun game)
    {
        Faults[Bundle] = context => SendHalf(context, thenHangs: true);
        StartDownload(game, Free);
        // Progress is 1000 / 2000, which a float holds exactly, so comparing with == works.
        Await(game, () => LoadSceneUI.Instance!.progressSlider.progress == 0.5f);
    }

    private void ExpectFailure(GameRun game, string? error)
    {
        Await(game, () => game.Sees("DownloadError"));
        if (error is not null)
            game.ExpectError(error);

        Faults.Clear();
        CloseWindow(game);
        Assert.False(BundleUtils.BundleExistsAndValid(Free));
        // The place must be offered for download again, as if nothing had been tried.
        Assert.Equal("Get", game.ButtonOf(Free).Name);
    }
}
