/*
 * Lays out the player's model beside the summary figures and the three stats, and makes the
 * controller that runs them. The wells and stats are built first, because the controller takes
 * their labels and buttons; only then can the buttons be bound to the controller's methods. The
 * page does not add the controller to the screen: CharacterWindow does so, and also calls its
 * Close when the window closes.
 */
namespace Kelvadi.Content.Windows;

/// <summary>The player's model beside its level and the three stats that points are spent on.</summary>
internal sealed class StatsPage : Row
{
    public StatsPage(Window window) : base("StatsPage")
    {
        FigureWell level = new("Level", Icons.Badge), experience = new("Experience", Icons.Star);
        FigureWell free = new("FreePoints", Icons.Paw);
        Stat health = new("Health", Icons.Heart), energy = new("Energy", Icons.Energy), attack = new("Attack", Icons.Claw);
        Controller = new CharacterWindowUIController
        {
            Root = window,
            statsLeveLLabel = level.Value,
            totalExperience = experience.Value,
            freePtsText = free.Value,
            healthStats = health.Value,
            vitalityPtsText = health.Points,
            vitalityBtn = health.Plus,
            manaStats = energy.Value,
            inteligencePtsText = energy.Points,
            manaBtn = energy.Plus,
            attackStats = attack.Value,
            strengthPtsText = attack.Points,
            strenghtBtn = attack.Plus,
        };
        // Adding delegates makes one that calls both in order, so the point is spent before
        // analytics hears of it. The cast gives the method group a type that the plus can work on.
        health.Plus.Clicked = (Action)Controller.AddVitality + AnalyticsController.AddHealth;
        energy.Plus.Clicked = (Action)Controller.AddInteligence + AnalyticsController.AddEnergy;
        attack.Plus.Clicked = (Action)Controller.AddStrength + AnalyticsController.AddAttack;
        // The digits 1 to 3 follow the stats from top to bottom as the column below lists them, so
        // change both together.
        health.Plus.Keys = [Key.Digit1, Key.PadLeft];
        energy.Plus.Keys = [Key.Digit2, Key.PadUp];
        attack.Plus.Keys = [Key.Digit3, Key.PadRight];

        var freeCoins = new TextButton("CharacterFreeCoins", "ShopFreeCoinsTitleKey", Tone.Sky, Icons.Video)
        {
            Anchor = Anchor.FullWidth,
            Height = 40f,
            Clicked = Controller.ShowFreeCoins,
            IsActive = !IsInTutorial,
        };
        var summary = new Row { Anchor = Anchor.FullWidth, Children = { level, experience, free } };
        (Anchor, Gap) = (Anchor.Fill, Spacing.Medium);
        // Each rotator is an object of its own, as ModelView sets opposite turns on them. The name
        // tag is added after the view's picture and buttons, since an initializer runs after the
        // constructor.
        Children.Add(
        [
            new ModelView(new MenuHeroRotator(), new MenuHeroRotator()) { Children = { NameTag() } },
            new Column { Grow = 1f, Anchor = Anchor.Fill, Children = { summary, health, energy, attack, freeCoins } },
        ]);
    }

    public CharacterWindowUIController Controller { get; }

    /// <summary>
    /// Read only while the page is being built, for the free coins button and the name tag. The
    /// current scene's name must therefore be set before the page is made, and a later change does
    /// not show or hide them.
    /// </summary>
    private static bool IsInTutorial => LoadingSceneController.CurrentSceneName == CoreConfig.TUTORIAL_SCENE;

    /// <summary>The tutorial shows this page before it has asked for a name.</summary>
    private static Image NameTag()
    {
        var name = new Label("PlayerName", Styles.Hud) { Wraps = false };
        var sign = new PlayerSexSignController { name = name, boy = Icons.Boy, girl = Icons.Girl };
        return new Image("NameTag", Surfaces.Shade)
        {
            Anchor = Anchor.Top,
            Margin = 10f,
            Padding = new Insets(Spacing.Medium, Spacing.Tiny),
            IsActive = !IsInTutorial,
            Children = { new Row("Who", sign) { Gap = Spacing.Tiny, Children = { new Icon(Icons.Boy, 24f), name } } },
        };
    }

    /// <summary>One stat: its value, the points spent on it, and the button that spends another.</summary>
    private sealed class Stat : Image
    {
        private const float PlusSize = 48f;

        /// <summary>
        /// The name makes both the widget names and the caption's term: "Health" gives HealthStat,
        /// HealthValue, AddHealth and the term HealthKey. A new stat therefore needs a term of that
        /// form.
        /// </summary>
        public Stat(string name, Sprite icon) : base(name + "Stat", Surfaces.Card)
        {
            Value = new Label(name + "Value", Styles.Heading with { Size = 26f }) { Wraps = false };
            Plus = new RoundButton("Add" + name, Icons.Plus, PlusSize, Tone.Main);
            // The words are a term and the number is a separate label, so the controller can
            // change the number without touching the translated text.
            var spent = new Label("Spent", Styles.Caption) { Term = "PointsSpentKey", Wraps = false };
            var words = new Column
            {
                Grow = 1f,
                Gap = 0f,
                Children =
                {
                    new Label("Caption", Styles.Heading) { Term = name + "Key", Anchor = Anchor.Left },
                    new Row { Anchor = Anchor.Left, Gap = Spacing.Tiny, Children = { spent, Points } },
                },
            };
            (Anchor, Grow, Padding) = (Anchor.FullWidth, 1f, new Insets(Spacing.Medium + Spacing.Tiny, Spacing.Small));
            var emblem = new Icon(icon, 44f);
            Children.Add(new Row { Anchor = Anchor.Fill, Gap = Spacing.Medium, Children = { emblem, words, Value, Plus } });
        }

        public Label Value { get; }

        /// <summary>
        /// Set by an initializer, which runs before the constructor's body, because that body
        /// already puts this label into a row.
        /// </summary>
        public Label Points { get; } = new("Points", Styles.Caption with { IsBold = true }) { Wraps = false };

        public RoundButton Plus { get; }
    }
}
