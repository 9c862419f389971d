/*
 * Puts a grid of badge cards and a details row into one page of the character window, where the
 * two take turns being visible. AchievementsUIManager gets the grid and the card template, and
 * AchivmentController gets the widgets of the details. Three places can switch between the two
 * halves: the back button, ShowsListFirst, and the CharacterWindowUIController, which is given
 * both. That window controller must be on the screen before AddTo runs, because it is fetched
 * here.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Story;

/// <summary>The character window's badges: a card for each, bright once earned, and the details of the one chosen.</summary>
internal static class BadgesPage
{
    private const int Columns = 6;
    private const float GroundSize = 96f;

    private static readonly Template Card = new(BuildCard);

    public static void AddTo(PlayScreen screen)
    {
        // Six columns of 118 need 708 units of width, before any gaps.
        var grid = new Grid("BadgeGrid") { CellSize = new Vector2(118f, 160f), Columns = Columns };
        (Row details, TextButton back, AchivmentController view) = BuildDetails();
        // ShowsListFirst sits on the page because the page is what the tab enables; on the grid or
        // the details it would react to the switching between them instead.
        var page = new Widget("BadgesPage", new ShowsListFirst(grid, details)) { Anchor = Anchor.Fill, Children = { grid, details } };
        back.Clicked = () =>
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
            (details.IsActive, grid.IsActive) = (false, true);
        };

        screen.CharacterTabs.Fill(CharacterTab.Achievements, page);
        // The view goes on the screen and not on the details row, which starts inactive, so it can
        // be reached while the row is hidden.
        screen.Add(view);
        screen.Add(new AchievementsUIManager { _container = grid, _template = Card });
        CharacterWindowUIController window = screen.Get<CharacterWindowUIController>();
        (window.AchievementsWindow, window.AchievementDetails) = (grid, details);
    }

    /// <summary>
    /// Makes a blank card, with neither picture nor name. The controller is given no references to
    /// the card's parts, so their names, BadgePicture and BadgeName, are the handles left for
    /// finding them; look for uses before renaming.
    /// </summary>
    private static CardButton BuildCard() => new("BadgeCard", new AchivmentsButtonController())
    {
        Padding = new Insets(Spacing.Small, 10f),
        Children =
        {
            new Image("Ground", Surfaces.Circle)
            {
                // The picture of 80 in a ground of 96 leaves a rim of 8 all round.
                Anchor = Anchor.Top,
                Size = new Vector2(GroundSize),
                Color = Palette.Sand.Towards(Palette.Paper, 0.5f),
                Children = { new Icon(null, 80f) { Name = "BadgePicture" } },
            },
            new Label("BadgeName", Styles.Strong with { Size = 14f }) { Anchor = Anchor.BottomEdge, Height = 40f },
        },
    };

    /// <summary>
    /// The back button is returned without a click handler, because going back involves the grid,
    /// which only the caller has.
    /// </summary>
    private static (Row Details, TextButton Back, AchivmentController View) BuildDetails()
    {
        var picture = new Icon(null, 150f);
        var title = new Label("BadgeDetailsTitle", Styles.Heading with { Size = 28f }) { Anchor = Anchor.Left };
        // Growing, the text takes the column's spare height and so keeps the reward, status and
        // button at the foot, however short it is.
        var about = new Label("BadgeAbout", Styles.Body) { Anchor = Anchor.FullWidth, Align = Anchor.TopLeft, Grow = 1f };
        var xp = new Label("BadgeXp", Styles.Heading with { Size = 24f }) { Wraps = false };
        var coins = new Label("BadgeCoins", Styles.Heading with { Size = 24f }) { Wraps = false };
        // Has neither term nor text here; the controller holds it as DoneOrNot.
        var earned = new Label("Earned", Styles.Strong with { Color = Palette.Paper }) { Wraps = false };
        var done = new Image("BadgeEarned", Surfaces.Rounded)
        {
            Anchor = Anchor.Fill,
            Color = Palette.Leaf,
            Padding = new Insets(Spacing.Medium, 0f),
            Children = { new Row { Gap = Spacing.Tiny, Children = { new Icon(Icons.Check, 26f), earned } } },
        };
        // Not handed to the controller, so this row stays active throughout. Whether it is seen
        // depends on the ribbon alone, which fills the same box and must therefore come after it
        // among the children of the status.
        var locked = new Row("BadgeLocked")
        {
            Anchor = Anchor.Left,
            Gap = Spacing.Tiny,
            Children = { new Icon(Icons.Lock, 24f), new Label("Locked", Styles.Strong) { Term = "BadgeLockedKey", Wraps = false } },
        };

        // The ribbon of an earned badge covers the lock.
        var status = new Widget("BadgeStatus") { Size = new Vector2(200f, 44f), Anchor = Anchor.Left, Children = { locked, done } };
        var reward = new Image("BadgeReward", Surfaces.Well)
        {
            Anchor = Anchor.Left,
            Padding = Spacing.Small,
            Children =
            {
                new Column
                {
                    Gap = 2f,
                    Children =
                    {
                        new Label("Caption", Styles.Caption) { Term = "BadgeRewardKey", Anchor = Anchor.Left, Wraps = false },
                        new Row
                        {
                            Gap = 6f,
                            Children = { new Icon(Icons.Star, 28f), xp, new Widget("Space") { Width = Spacing.Medium }, new Icon(Icons.Coin, 28f), coins },
                        },
                    },
                },
            },
        };
        var back = new TextButton("BadgeBack", "BadgeListKey", Tone.Plain, Icons.Back) { Anchor = Anchor.Left };
        // From back to front: glow, ground, picture. The glow of 300 spills 40 past each side of
        // the medal's 220.
        var medal = new Widget("BadgeMedal")
        {
            Size = new Vector2(220f),
            Anchor = Anchor.Left,
            Children =
            {
                new Image("Glow", Surfaces.Glow) { Size = new Vector2(300f), Color = Palette.Gold with { A = 0.45f } },
                new Image("Ground", Surfaces.Circle) { Size = new Vector2(190f), Color = Palette.Sand.Towards(Palette.Paper, 0.5f) },
                picture,
            },
        };
        var words = new Column { Grow = 1f, Anchor = Anchor.Fill, Children = { title, about, reward, status, back } };
        var view = new AchivmentController
        {
            Title = title,
            Description = about,
            RewardXp = xp,
            RewardCoins = coins,
            DoneOrNot = earned,
            DoneOrNotRoot = done,
            Image = picture,
        };
        // Inactive from the start, so that the page opens on the grid.
        var details = new Row("BadgeDetails")
        {
            Anchor = Anchor.Fill,
            Gap = Spacing.Large,
            IsActive = false,
            Children = { medal, words },
        };
        return (details, back, view);
    }

    /// <summary>Coming back to the tab shows all the badges again, not the last one looked at.</summary>
    private sealed class ShowsListFirst(Widget list, Widget details) : Component
    {
        protected override void WhenEnabled() => (list.IsActive, details.IsActive) = (true, false);
    }
}
