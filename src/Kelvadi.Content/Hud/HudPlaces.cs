namespace Kelvadi.Content.Hud;

/// <summary>
/// The plan of the HUD: lines of widgets along the screen's edges. Pieces that keep to the room named for their place cannot
/// overlap on a canvas of any shape.
/// </summary>
public sealed class HudPlaces : Widget
{
    private const float Edge = Spacing.Medium;

    public HudPlaces() : base(CanvasHelper.SafeAreaName)
    {
        (Anchor, Padding) = (Anchor.Fill, Edge);
        Surround = new Widget("Surround")
        {
            Anchor = Anchor.Fill,
            Children =
            {
                new Column("Left side") { Anchor = Anchor.TopLeft, Gap = 6f, Children = { Player, Family, Quests, Story } },
                new Row("Top right") { Anchor = Anchor.TopRight, Children = { Tools, Map } },
                Offers, Target, RegionName, Movement, Skills, Meals,
                new Column("Bottom") { Anchor = Anchor.Bottom, Children = { ZoneActions, HomeActions, Chat } },
            },
        };
        Children.Add([Surround, Purse]);
        Add(new HudCover(this));
    }

    /// <summary>All the places but the purse; it is hidden during a preview.</summary>
    public Widget Surround { get; }

    public Widget Player { get; } = new("Player place") { Anchor = Anchor.Left };

    /// <summary>Under the player bar: 260 by 56.</summary>
    public Row Family { get; } = new("Family place") { Anchor = Anchor.Left, Gap = 6f };

    public Widget Quests { get; } = new("Quests place") { Anchor = Anchor.Left };

    /// <summary>Under the quest list, for the story's quest: 214 by 64.</summary>
    public Widget Story { get; } = new("Story place") { Anchor = Anchor.Left };

    /// <summary>The middle of the top edge, for the counters and the shop button: 320 by 44.</summary>
    public Row Purse { get; } = new("Purse place") { Anchor = Anchor.Top };

    /// <summary>Under the purse, for the health of an enemy or a boss: 340 by 56.</summary>
    public Widget Target { get; } = new("Target place") { Anchor = Anchor.Top, AnchoredPosition = new Vector2(0f, -48f) };

    /// <summary>Under the target: 400 by 40.</summary>
    public Widget RegionName { get; } = new("Region place") { Anchor = Anchor.Top, AnchoredPosition = new Vector2(0f, -106f) };

    /// <summary>Beside the map, for three of <see cref="HudButtons.Tool"/>.</summary>
    public Row Tools { get; } = new("Tools place") { Anchor = Anchor.Top };

    public Widget Map { get; } = new("Map place") { Anchor = Anchor.Top };

    /// <summary>Under the map, for up to six small buttons with a line of small text under each.</summary>
    /// <remarks>A cell is wider than its button so that two captions side by side, in either language, do not read as one.</remarks>
    public Grid Offers { get; } = new("Offers place")
    {
        Anchor = Anchor.TopRight,
        AnchoredPosition = new Vector2(-4f, -138f),
        CellSize = new Vector2(68f, 56f),
        Columns = 2,
        Gap = Spacing.Tiny,
    };

    public Row Movement { get; } = new("Movement place") { Anchor = Anchor.BottomLeft, Gap = Spacing.Medium };

    public Row Skills { get; } = new("Skills place") { Anchor = Anchor.BottomRight, Gap = Spacing.Medium };

    /// <summary>Over the potions, for what can be done with a body or with water.</summary>
    public Row Meals { get; } = new("Meals place") { Anchor = Anchor.BottomRight, AnchoredPosition = new Vector2(-192f, 112f) };

    /// <summary>The middle of the bottom edge, over the home actions.</summary>
    public Column ZoneActions { get; } = new("Zone place");

    /// <summary>The middle of the bottom edge: 330 by 100.</summary>
    public Row HomeActions { get; } = new("Home place");

    /// <summary>The middle of the bottom edge: 330 by 100.</summary>
    public Column Chat { get; } = new("Chat place");
}
