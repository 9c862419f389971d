/*
 * Takes a recommendation from the server to the screen in a chain of steps. The first instance
 * survives scene changes and downloads a JSON descriptor; ParseResponse reads it, downloadImage
 * saves the icon to disk, and Show fills the window once no other window is open. A web error, a
 * malformed descriptor, a disabled promotion, an installed app, an unreadable icon or an earlier
 * visit each end the chain. Clicking either button records the visit, which later runs check.
 */
using System.Text.Json.Nodes;

namespace Kelvadi.Game.Store;

/// <summary>Asks the server once a run whether there is an app to recommend, and shows it until it has been visited.</summary>
public sealed class CrossPromoController : Component
{
    private const string KEY_ENABLED = "IsEnabled";
    private const string KEY_EXTERNAL_LINK = "ExternalLink";
    private const string KEY_EXTERNAL_URL = "ExternalUrl";
    private const string KEY_BUTTON_TEXT = "PlayBtnText";
    private const string KEY_APP_PREFIX = "App";
    private const string KEY_FRAME_COLOR = "FrameColor";
    private const string KEY_NEW_TEXT_COLOR = "NewTextColor";
    private const string KEY_PLAY_BTN_COLOR = "PlayBtnColor";
    private const string KEY_TEXT_BTN_COLOR = "PlayBtnTextColor";
    private const string VisitedPrefix = "tolvane_crosspromo_";
    private const float FadeSeconds = 0.2f;

    public static CrossPromoController? I { get => field.IfAlive(); private set; }

    /// <summary>
    /// Set when the download begins, not when the window appears. It is static, so it outlives the
    /// instance; a web error clears it again.
    /// </summary>
    public static bool AdShown { get; private set; }

    public bool LogOn { get; init; } = true;

    public required SceneObject PromoWindow { get; init; }
    public required Button PlayBtn { get; init; }
    public required Button OkBtn { get; init; }
    public required Image PromoImage { get; init; }
    public required Image FrameImage { get; init; }
    public required Image NewTextImage { get; init; }
    public required Label PlayBtnText { get; init; }
    public required Label AppTitle { get; init; }

    public static bool HasVisited(string key) => World.Preferences.GetInt(VisitedPrefix + key, 0) == 1;

    public static void SetVisited(string key) => World.Preferences.SetInt(VisitedPrefix + key, 1);

    public static bool IsAppInstalled(string package)
    {
        World.Log.Info(" ********LaunchOtherApp ");
        return AndroidNativeUtils.IsPackageInstalled(package);
    }

    /// <summary>A malformed descriptor is reported, and gives none.</summary>
    public static CrossPromoDescriptor? ParseResponse(string json)
    {
        try
        {
            // The JSON text "null" parses to a null node, which is turned into a FormatException
            // so that the catch below handles it too.
            JsonNode root = JsonNode.Parse(json) ?? throw new FormatException("It is empty.");
            // A missing colour reads as empty text and throws, which rejects the whole descriptor.
            // A missing flag merely reads as false.
            Color ColorOf(string key) => CrossPromo.Utils.HexStrToColor(AppItem.TextOf(root, key));
            return new CrossPromoDescriptor(
                (bool?)root[KEY_ENABLED] ?? false,
                (bool?)root[KEY_EXTERNAL_LINK] ?? false,
                AppItem.TextOf(root, KEY_EXTERNAL_URL),
                AppItem.TextOf(root, KEY_BUTTON_TEXT),
                ColorOf(KEY_FRAME_COLOR),
                ColorOf(KEY_NEW_TEXT_COLOR),
                ColorOf(KEY_PLAY_BTN_COLOR),
                ColorOf(KEY_TEXT_BTN_COLOR),
                AppItem.parseItem(root[KEY_APP_PREFIX + AppItem.KEY_ANDROID]));
        }
        catch (Exception failure) when (AppItem.IsMalformed(failure))
        {
            World.Log.Error("CrossPromo: malformed descriptor: " + failure.Message);
            return null;
        }
    }

    public IEnumerator<Wait> DownloadJsonDescriptor()
    {
        // Set before the first wait, so that an instance created during the download does not
        // start another.
        AdShown = true;
        WebRequest request = World.Web.Get(GameConfig.CrossPromoUrl);
        yield return Wait.Until(() => request.IsDone);
        if (request.Error is not null)
        {
            AdShown = false;
            World.Log.Error("CrossPromo: WWW error: " + request.Error);
            yield break;
        }

        Note("CrossPromo: Descriptor downloaded");
        HandleResponse(request.Text);
    }

    public void HandleResponse(string json)
    {
        if (ParseResponse(json) is not { } promo)
            return;

        // An app that is already on the device is treated like a promotion switched off on the
        // server: no icon is fetched.
        if (!IsAppInstalled(promo.App.Id) && promo.IsEnabled)
            downloadImage(promo);
        else
            Note("CrossPromo: promo window disabled on server");
    }

    /// <summary>
    /// The action captures its promotion, so the target it records is the one the window showed. An
    /// external address that is not a web address opens nothing, and the window closes all the
    /// same.
    /// </summary>
    public Action getBtnAction(CrossPromoDescriptor promo) => () =>
    {
        AnalyticsController.RegisterCrossPromoClick(promo.Target);
        SetVisited(promo.Target);
        if (!promo.ExternalLink)
            ExternalLinkOpener.Links.OpenStorePage(promo.App.Id);
        else if (LinkOpener.IsWebAddress(promo.ExternalUrl))
            ExternalLinkOpener.Links.Open(promo.ExternalUrl);
        WindowClosed();
    };

    public void CloseWindow()
    {
        AnalyticsController.CrossPromoDeclined();
        WindowClosed();
    }

    public void WindowClosed()
    {
        PromoWindow.IsActive = false;
        // The sprite is released 0.2 seconds after the window is switched off, not together with
        // it.
        After(FadeSeconds, () => PromoImage.Sprite = null);
    }

    public void Show(CrossPromoDescriptor promo, Sprite icon)
    {
        PromoWindow.IsActive = true;
        AnalyticsController.CrossPromoShown();
        // Both buttons share one action. Assigning it, rather than adding it, replaces the handler
        // of an earlier promotion.
        PlayBtn.Clicked = OkBtn.Clicked = getBtnAction(promo);
        (PromoImage.Sprite, AppTitle.Text) = (icon, promo.App.AppTitle);
        (FrameImage.Color, NewTextImage.Color) = (promo.FrameColor, promo.NewTextColor);
        (PlayBtn.Color, PlayBtnText.Color) = (promo.PlayBtnColor, promo.PlayBtnTextColor);
        // An empty text keeps the label that the scene gave the button.
        if (promo.ButtonText.Length > 0)
            PlayBtnText.Text = promo.ButtonText;
    }

    protected override void WhenCreated()
    {
        if (I is not null)
        {
            Object.DestroyNow();
            return;
        }

        I = this;
        World.Scenes.KeepAcrossScenes(Object);
        if (!AdShown)
            Run(DownloadJsonDescriptor());
    }

    /// <summary>
    /// The icon goes to one fixed path and is read back from there. After an error the file is not
    /// read, because it may still hold the icon of an earlier promotion. The visit is looked up
    /// only here, after the download.
    /// </summary>
    private void downloadImage(CrossPromoDescriptor promo) =>
        Run(PromoFiles.Download(promo.App.IconUrl, CrossPromo.Utils.GetImagePath(), error =>
        {
            if (error is not null)
                World.Log.Info("CrossPromo: WWW error: " + error);

            if (error is not null || CrossPromo.Utils.GetPromoSprite() is not { } icon)
                World.Log.Error("CrossPromo: Failded to load image");
            else if (HasVisited(promo.Target))
                Note("Already visited");
            else
                this.WhenNoWindowIsOpen(() => Show(promo, icon));
        }));

    private void Note(string line)
    {
        if (LogOn)
            World.Log.Info(line);
    }

    /// <summary>What to recommend, and in which colours.</summary>
    public sealed record CrossPromoDescriptor(
        bool IsEnabled,
        bool ExternalLink,
        string ExternalUrl,
        string ButtonText,
        Color FrameColor,
        Color NewTextColor,
        Color PlayBtnColor,
        Color PlayBtnTextColor,
        AppItem App)
    {
        /// <summary>
        /// Identifies the promotion in the visited flags and in the click report. A new external
        /// address therefore counts as not yet visited, even for the same app.
        /// </summary>
        public string Target => ExternalLink ? ExternalUrl : App.Id;
    }
}
