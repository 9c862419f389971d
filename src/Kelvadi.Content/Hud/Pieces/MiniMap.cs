using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Hud;

/// <summary>A round piece of the island's painted map, north at the top.</summary>
internal static class MiniMap
{
    private const float Size = 128f;
    private const float Metres = 55f;

    public static void AddTo(PlayScreen screen)
    {
        IslandMap? map = World.Current.Scenes.Find<IslandLink>()?.Island.Map;
        Rect extent = map?.Extent ?? new Rect(new Vector2(-Metres), new Vector2(Metres));
        var picture = new Disc("MapPicture")
        {
            Anchor = Anchor.Fill,
            Focus = -extent.Min / extent.Size,
            Span = 2f * Metres / extent.Width,
        };
        if (map is not null)
            picture.Sprite = map.Texture;

        var controller = new MapCanvasController
        {
            radarDistance = Metres,
            mapImage = picture,
            mapMult = 1f / extent.Width,
            PulsingController = HudButtons.Pulse,
        };
        screen.Places.Map.Children.Add(new Widget("MiniMap", controller)
        {
            Size = new Vector2(Size),
            Children =
            {
                picture,
                new Image("Ring", Surfaces.Ring) { Anchor = Anchor.Fill },
                new Widget("InnerMap", new InnerMap())
                {
                    Anchor = Anchor.Fill,
                    Children = { new Widget("Markers", new MarkerGroup()) { Anchor = Anchor.Fill } },
                },
                new Icon(Icons.Heading, 18f, new MapArrow()),
            },
        });
    }
}
