/*
 * Builds a disc that shows part of the island's map, under a ring, the markers and a heading icon.
 * AddTo turns metres into fractions of the map's extent and gives the picture and the
 * MapCanvasController the same scale. Without an island map it uses an extent of 42 metres each
 * way and leaves the disc without a sprite. MarkerPlates reads the layers of the MarkerGroup that
 * it carries and paints a plate for each active image in them.
 */
using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Hud;

/// <summary>A round piece of the island's painted map, north at the top.</summary>
internal static class MiniMap
{
    private const float Size = 128f;
    /// <summary>
    /// The radius of the ground shown, so the disc covers twice this from side to side.
    /// </summary>
    private const float Metres = 42f;

    public static void AddTo(PlayScreen screen)
    {
        IslandMap? map = World.Current.Scenes.Find<IslandLink>()?.Island.Map;
        Rect extent = map?.Extent ?? new Rect(new Vector2(-Metres), new Vector2(Metres));
        // Focus is where the world's origin lies as a fraction of the extent, and Span is the
        // share of its width seen across the disc. With the extent used when there is no map, -42
        // to 42, they come to 42 / 84 = 0.5 and 84 / 84 = 1.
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
                    Children = { new MarkerPlates() { Anchor = Anchor.Fill } },
                },
                new Icon(Icons.Heading, 20f, new MapArrow()) { Color = Kit.Palette.Gold },
            },
        });
    }

    /// <summary>Lays a pale disc under each marker, without which a small animal is lost among the map's trees.</summary>
    private sealed class MarkerPlates() : Widget("Markers", new MarkerGroup())
    {
        protected override void Paint(Painter painter)
        {
            IReadOnlyList<SceneObject> layers = Get<MarkerGroup>().Layers;
            for (int i = 0; i < layers.Count; i++)
            {
                foreach (SceneObject child in layers[i].Children)
                {
                    // The marker's anchored position is taken as its middle, so the plate reaches
                    // half the marker's size to each side of it.
                    if (child is not Image { IsActive: true, AnchoredPosition: var middle } marker)
                        continue;

                    Vector2 reach = marker.Size / 2f;
                    // Taking the marker's own alpha makes the plate fade along with it.
                    Color pale = Kit.Palette.Cream with { A = marker.Color.A };
                    painter.Draw(Surfaces.Circle, new Rect(middle - reach, middle + reach), pale, 1f);
                }
            }
        }
    }
}
