/*
 * Describes the plate as a template, so that each player gets labels, a bubble and a health bar of
 * their own. Build stacks the bubble over the badge and name, with the health bar lowest, and
 * gives the name and level labels to NetworkPlayerWorldUi to fill in.
 */
namespace Kelvadi.Content.Online;

/// <summary>The plate over another player's animal, with its speech bubble.</summary>
internal static class NamePlate
{
    /// <summary>
    /// At this scale the canvas, 260 units wide, spans about 2.5 metres of the world.
    /// </summary>
    private const float UnitsPerMetre = 105f;
    private const float FullSizeDistance = 6f;

    public static Template Template { get; } = new(Build);

    /// <summary>Another player on the mini-map. The marker is large, so the dot leaves most of it clear.</summary>
    public static Sprite MapDot { get; } = new VectorSprite(
        new Vector2(40f),
        new VectorShape("M12 20a8 8 0 1 0 16 0a8 8 0 1 0-16 0Z") { Fill = Palette.Ink },
        new VectorShape("M13 20a7 7 0 1 0 14 0a7 7 0 1 0-14 0Z") { Fill = Color.White },
        new VectorShape("M15 20a5 5 0 1 0 10 0a5 5 0 1 0-10 0Z") { Fill = Palette.Violet });

    private static WorldCanvas Build()
    {
        var name = new Label("Name", Styles.Hud) { Wraps = false };
        var level = new Label("Level", Styles.HudSmall) { Wraps = false };
        var badge = new Icon(Icons.Star, 34f) { Children = { level } };
        // The column is taller than its canvas of 20 units and is held at the bottom, so a long
        // speech grows upwards and leaves the name where it is.
        var plate = new Column("Plate")
        {
            Anchor = Anchor.Bottom,
            Gap = 2f,
            Children = { Bubble(), new Row { Gap = Spacing.Tiny, Children = { badge, name } }, HealthBar() },
        };
        return new WorldCanvas("MultiplayerUi", new NetworkPlayerWorldUi(name, level), new CloseUpShrinking(FullSizeDistance))
        {
            UnitsPerMetre = UnitsPerMetre,
            Size = new Vector2(260f, 20f),
            Children = { plate },
        };
    }

    /// <summary>Always full; what has been lost is covered over from the right.</summary>
    private static Bar HealthBar()
    {
        // FillAmount on the cover is the share lost, not the share left: 0 hides nothing, and 0.25
        // hides the right-hand 27.5 of the 110 units. The scale of -1 mirrors the image, which
        // makes the fill start from the right.
        var bar = new Bar("Health", Palette.Berry) { Size = new Vector2(110f, 14f) };
        bar.Children.Add(new Image("Lost", Surfaces.BarTrack, new PositionMarker { Tag = "Health" })
        {
            Anchor = Anchor.Fill,
            FillAmount = 0f,
            LocalScale = new Vector3(-1f, 1f, 1f),
        });
        return bar;
    }

    private static Card Bubble()
    {
        var words = new Label("Words", Styles.Strong, new TextSizeLimit());
        var fade = new UiElementFadeOut { Duration = ChatMessageOverPlayer.FadeDuration };
        return new Card("Bubble", fade, new ChatMessageOverPlayer { Label = words }) { Width = 240f, Children = { words } };
    }
}
