/*
 * Fills the encyclopedia tab with a grid of creature cards and a details view, and builds a hidden
 * model for each creature. Cards, models and portraits all follow the order of CreatureKind.All,
 * so a single index joins them: a click passes the card's index, shifted past the overlays already
 * there, to the details controller. AddTo needs ModelStudio.Build to have set Camera2Animals on
 * the same screen's actions.
 */
using Kelvadi.Content.Hud;
using Kelvadi.Content.Hunt;

namespace Kelvadi.Content.Windows;

/// <summary>A card for every creature, each leading to its model and its numbers.</summary>
internal static class EncyclopediaPage
{
    private const int Columns = 6;

    public static void AddTo(PlayScreen screen)
    {
        IReadOnlyList<CreatureKind> kinds = CreatureKind.All;
        var grid = new Grid("CreatureGrid") { CellSize = new Vector2(118f, 164f), Columns = Columns };
        DetailsInfoWindowTabController details = BuildDetails(grid);

        // The models join the preview's overlays after those that it has now.
        int firstOverlay = screen.Actions.Camera2Animals!.overlays.Length;
        // With the two overlays that ModelStudio.Build makes, firstOverlay is 2, so the first card
        // shows overlay 2 and the fourth shows 5. The lambdas keep the number read above, so
        // overlays added later do not move it.
        grid.Children.Add(kinds.Select((kind, index) => CardOf(kind, () => details.ShowObject(firstOverlay + index))));
        // The icons are copied into an array at once, so the cards must already be in the grid.
        // Each card brings one Icon that has no sprite yet.
        grid.Add(new AnimalDatabaseIconLoader([.. grid.Branch().OfType<Icon>()]));

        var page = new Widget("EncyclopediaPage", details) { Anchor = Anchor.Fill, Children = { grid, details.detailsHolder } };
        screen.CharacterTabs.Fill(CharacterTab.Encyclopedia, page);
        screen.CharacterTabs.Controller.detailsController = details;
        screen.CharacterTabs.Add(new Sculpting());

        // An array, since both the database and the scene object below take the models. A lazy
        // query would build a second set when read again.
        SceneObject[] models = [.. kinds.Select(Exhibit)];
        var database = new AnimalDatabase { AnimalPrefs = models, AnimalIcons = [.. kinds.Select(kind => kind.Model.Portrait)] };
        screen.Children.Add(new SceneObject("Animal database", database) { Children = { models } });
    }

    private static SceneObject Exhibit(CreatureKind kind)
    {
        Stats stats = kind.BuildStats();
        stats.littleDescription = "AnimalsAbout/" + kind.Name;
        return ModelStudio.Exhibit(kind.Model, stats);
    }

    private static CardButton CardOf(CreatureKind kind, Action clicked) => new(kind.Name + "Card")
    {
        Clicked = clicked,
        Padding = new Insets(Spacing.Small, 10f),
        Children =
        {
            new Image("Ground", Surfaces.Circle)
            {
                Anchor = Anchor.Top,
                Size = new Vector2(100f),
                Color = (kind.IsScared ? Palette.Leaf : Palette.Berry).Towards(Palette.Paper, 0.76f),
                Children = { new Icon(null, 100f) },
            },
            new Label("Name", Styles.Strong with { Size = 15f })
            {
                // The prefix is the controller's own constant, so the card and the controller
                // cannot drift apart over the term of a name.
                Term = DetailsInfoWindowTabController.NameTermPrefix + kind.Name,
                Anchor = Anchor.BottomEdge,
                Height = 40f,
            },
        },
    };

    /// <summary>
    /// Makes the details view inactive and gives the controller both that view and the grid, along
    /// with the labels and buttons it works on. The controller is not yet part of any widget here;
    /// AddTo puts it on the page.
    /// </summary>
    private static DetailsInfoWindowTabController BuildDetails(Grid grid)
    {
        // The same two rotators go to the ModelView, which sets their speeds and puts them on its
        // buttons, and to the controller.
        ObjectButtonedRotator left = new(), right = new();
        var name = new Label("CreatureName", Styles.Heading with { Size = 28f }) { Anchor = Anchor.Left };
        var about = new Label("About", Styles.Body) { Anchor = Anchor.FullWidth, Align = Anchor.TopLeft, Grow = 1f };
        FigureWell health = new("Health", Icons.Heart), attack = new("Attack", Icons.Claw);
        FigureWell crit = new("Crit", Icons.Pounce), speed = new("Speed", Icons.Run);
        var back = new TextButton("Back", "BackKey", Tone.Plain, Icons.Back) { Anchor = Anchor.Left };
        var numbers = new Grid { CellSize = new Vector2(196f, 70f), Columns = 2, Children = { health, attack, crit, speed } };
        var words = new Column { Grow = 1f, Anchor = Anchor.Fill, Children = { name, about, numbers, back } };
        return new DetailsInfoWindowTabController
        {
            iconHolder = grid,
            detailsHolder = new Row("CreatureDetails")
            {
                Anchor = Anchor.Fill,
                Gap = Spacing.Medium,
                IsActive = false,
                Children = { new ModelView(left, right), words },
            },
            name = name,
            littleDescription = about,
            health = health.Value,
            attack = attack.Value,
            crit = crit.Value,
            speed = speed.Value,
            backButton = back,
            rotateLeftButton = left,
            rotateRightButton = right,
        };
    }

    /// <summary>An island without creatures has not made their meshes; they are begun when the window first opens.</summary>
    private sealed class Sculpting : Component
    {
        protected override void WhenCreated()
        {
            // The query is lazy: the artwork is gathered inside the task, and not at all when the
            // world has no renderer. Generate is then called from several threads at once, so it
            // must not rely on the order of the meshes.
            IEnumerable<IGenerated> meshes = CreatureKind.All.SelectMany(kind => kind.Model.Artwork);
            if (World.Renderer is not null)
                _ = Task.Run(() => Parallel.ForEach(meshes, mesh => mesh.Generate()));
        }
    }
}
