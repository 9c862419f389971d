/*
 * Builds the download window once and hands its widgets to a LoadSceneUI, which does the work
 * behind them. The buttons, the closing of the window and the progress bar are all tied to that
 * one loader, so it is made after the widgets and before their handlers are set. Presenting then
 * fits the window to a location by its name.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Locations;

/// <summary>The window that fetches one location. It opens over the places window.</summary>
internal static class DownloadWindow
{
    /// <summary>
    /// The download and play buttons share these keys, so one press of Enter should find only one
    /// of them ready to answer.
    /// </summary>
    private static readonly Key[] Confirm = [Key.Enter, Key.PadSouth];
    private static readonly Vector2 BarSize = new(340f, 24f);

    public static void AddTo(PlayScreen screen)
    {
        Image frame = PlaceCard.Framed(1.5f, out Image picture);
        var filling = new Image("Filling", Surfaces.BarFilling) { Anchor = Anchor.Left };
        var progress = new ProgressBarGradient
        {
            progressBar = filling,
            lowColor = Palette.Sky,
            midColor = Palette.Sky.Towards(Palette.Leaf, 0.5f),
            highColor = Palette.Leaf,
        };
        var bar = new Image("DownloadBar", Surfaces.BarTrack, progress) { Size = BarSize, Children = { filling } };
        var download = new TextButton("StartDownload", "PlaceDownloadKey", Tone.Sky, Icons.Download) { Keys = Confirm };
        var play = new TextButton("EnterPlace", "PlaceGoKey", Tone.Main, Icons.Portal) { Keys = Confirm };
        var cancel = new TextButton("CancelDownload", "KitCancelKey", Tone.Plain);
        var error = new Row("DownloadError")
        {
            Anchor = Anchor.FullWidth,
            Children =
            {
                new Icon(Icons.Alert, 48f),
                new Label("Text", Styles.Body) { Term = "DownloadFailedKey", Grow = 1f, Align = Anchor.Left },
            },
        };
        var window = new Window("Download", "PlaceDownloadKey", 440f) { Content = { frame, bar, download, play, cancel, error } };

        var loader = new LoadSceneUI
        {
            BundleLoadWindow = window,
            progressSlider = progress,
            downloadBtn = download,
            playBtn = play,
            cancelBtn = cancel,
            errorMsg = error,
            Presenting = name =>
            {
                // Neither lookup may succeed: without a bundle of that name the title is the bare
                // name, and without an icon the picture is the map. Both are set at each call, so
                // nothing stays from the location presented before.
                BundleItem? item = BundleManager.Instance?.Bundles.FirstOrDefault(item => item.name == name);
                window.Title.Text = item is null ? name : BundleUtils.GetBundleTitle(item);
                picture.Sprite = CrossPromo.Utils.GetSprite(BundleUtils.GetBundleIconPath(name)) ?? Icons.Map;
            },
        };
        (download.Clicked, play.Clicked, cancel.Clicked) = (loader.StartDownload, loader.PlayBtn, loader.CancelDownload);
        // Order matters: the first handler is assigned and the second added, so CloseWindow runs
        // before HideLoadWindow.
        window.Closing = loader.CloseWindow;
        window.Closing += loader.HideLoadWindow;
        screen.AddWindow(window, loader);
    }
}
