/*
 * Puts a card over the scene for a running advert and keeps it in step with that advert until it
 * closes. Show builds the window and spawns it; from then on the component only reads the Advert,
 * carrying its time into the bar, the countdown and the button every late frame. The button does
 * nothing to the card itself: it closes the advert, and the next update sees IsClosed and destroys
 * the card.
 */
using static Kelvadi.Content.Store.StoreWidgets;

namespace Kelvadi.Content.Store;

/// <summary>What shows in place of an advert: a word from one of the island's own sponsors.</summary>
internal sealed class AdvertCard(Advert advert, Bar progress, Label countdown, TextButton claim) : Component
{
    private static readonly Sponsor[] Sponsors = Data.Read<Sponsor[]>("store/sponsors");
    private static int _shown;

    public static void Show(Advert advert)
    {
        // The minute varies where the round of sponsors starts and the counter moves it on at each
        // showing: with 4 sponsors, minute 58 and counter 0 give index 2, and a second advert in
        // that minute gives 3. An empty sponsor list would throw here.
        Sponsor sponsor = Sponsors[(World.Clock.Now.Minute + _shown++) % Sponsors.Length];
        var progress = new Bar("Watched", Palette.Sky) { Width = 300f, IsActive = advert.IsRewarded };
        Label countdown = Figure("Countdown", Styles.Heading);
        var claim = new TextButton("EndAdvert", advert.IsRewarded ? "KitClaimKey" : "KitContinueKey")
        {
            Clicked = advert.Close,
            Keys = Accept,
        };
        var window = new Window("Advert", "AdvertTitleKey", 660f)
        {
            IsActive = true,
            Closing = advert.Close,
            Content =
            {
                Poster(sponsor),
                new Row { Height = 46f, Gap = Spacing.Medium, Children = { progress, countdown, claim } },
                Words(advert.IsRewarded ? "AdvertRewardedKey" : "AdvertPlainKey", Styles.Caption),
            },
        };
        var card = new Canvas("Advert card", new AdvertCard(advert, progress, countdown, claim))
        {
            Order = CanvasOrder.Phone,
            Children = { window },
        };
        World.Scenes.KeepAcrossScenes(card.Spawn());
    }

    /// <summary>
    /// One update at creation, so the card is not left with its starting values until the first
    /// late frame.
    /// </summary>
    protected override void WhenCreated() => EveryLateFrame();

    protected override void EveryLateFrame()
    {
        // The button waits for exactly zero, so the advert's time has to stop there and not run
        // below it.
        claim.IsActive = advert.SecondsLeft == 0f;
        countdown.IsActive = progress.IsActive = !claim.IsActive;
        // Rounded up, so 0.2 seconds left still reads 1.
        countdown.Write($"{(int)MathF.Ceiling(advert.SecondsLeft)}");
        progress.Filling.FillAmount = 1f - advert.SecondsLeft / Advert.RewardedSeconds;
        if (advert.IsClosed)
            Object.DestroyNow();
    }

    private static Image Poster(Sponsor sponsor)
    {
        var picture = new Widget("Picture")
        {
            Size = new Vector2(190f),
            Children =
            {
                Rays(1060f, Color.White with { A = 0.12f }),
                new Icon(IconLibrary.Named(sponsor.Icon), 140f, Breathing(1.1f)),
            },
        };
        var words = new Column
        {
            Grow = 1f,
            Children =
            {
                Words($"Sponsor{sponsor.Name}NameKey", Styles.Banner with { Size = 32f }),
                Words($"Sponsor{sponsor.Name}SloganKey", Styles.Hud with { Size = 20f }),
                Words($"Sponsor{sponsor.Name}SmallKey", Styles.HudSmall),
            },
        };
        return new Image("Poster", Surfaces.Rounded)
        {
            Anchor = Anchor.FullWidth,
            Height = 240f,
            Color = sponsor.Color,
            Clips = true,
            Children = { new Row { Anchor = Anchor.Fill, Margin = Spacing.Large, Children = { picture, words } } },
        };
    }

    private sealed record Sponsor(string Name, string Icon, Color Color);
}
