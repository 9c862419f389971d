/*
 * Builds one banner, switched off and without words or picture, and gives its parts to a
 * BadgeUIController, so that the same widgets serve for each badge. A BadgesController joins the
 * screen after it.
 */
using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Story;

/// <summary>What pays for badges, and the banner under the purse that shows each one as it is earned.</summary>
internal static class BadgePopup
{
    private const float PictureSize = 52f;

    public static void AddTo(PlayScreen screen)
    {
        var picture = new Icon(null, PictureSize);
        var glow = new Image("Glow", Surfaces.Glow) { Size = new Vector2(100f), Color = Palette.Gold with { A = 0.6f } };
        var heading = new Label("BadgeHeading", Styles.Hud with { Size = 15f, Color = Palette.Gold }) { Wraps = false };
        var title = new Label("BadgeTitle", Styles.Title with { Size = 22f }) { Wraps = false };
        // The fade restarts whenever the banner is enabled, so switching IsActive on is enough to
        // bring it in from clear to full over a quarter of a second.
        var banner = new Image("BadgePopup", Surfaces.Shade, new FadeTween(0f, 1f) { Seconds = 0.25f, RestartsWhenEnabled = true })
        {
            Anchor = Anchor.Top,
            AnchoredPosition = new Vector2(0f, -40f),
            Padding = new Insets(Spacing.Medium, Spacing.Small, Spacing.Large, Spacing.Small),
            IsActive = false,
            Children =
            {
                new Row
                {
                    Gap = Spacing.Medium,
                    Children =
                    {
                        new Widget("Emblem") { Size = new Vector2(PictureSize), Children = { glow, picture } },
                        new Column { Gap = 0f, Children = { heading, title } },
                    },
                },
            },
        };
        screen.Places.Surround.Children.Add(banner);
        // The controller is added to the screen and not to the banner, so that it does not go
        // inactive along with the banner it has to show.
        screen.Add(new BadgeUIController { Root = banner, badgeMainText = heading, badgeDescriptionText = title, badgeImage = picture });
        screen.Add(new BadgesController());
    }
}
