using Kelvadi.Content.Hud;
using Kelvadi.Content.Islands;

namespace Kelvadi.Content.Locations;

/// <summary>
/// Names the region that the player is in. No collider could follow a region's ragged outline, and creatures elsewhere must
/// not rename it, so only one small zone is ever on, and it is put where the player has crossed the border.
/// </summary>
internal sealed class RegionZones(IslandGround ground, Dictionary<string, SceneObject> zones) : Component
{
    private const float LookSeconds = 0.7f;
    private const float ZoneRadius = 4f;
    private const float ShownSeconds = 4f;
    private const float FadeShare = 0.15f;

    private SceneObject? _current;

    public static SceneObject Of(IslandGround ground)
    {
        var zones = ground.Record.Regions.DistinctBy(region => region.Name).ToDictionary(region => region.Name, Zone);
        return new SceneObject("Regions", new RegionZones(ground, zones)) { Children = { zones.Values } };
    }

    /// <summary>
    /// The name fades in at a border, and out again. It keeps out of the way of a window, whose title it would read as a second
    /// one above it.
    /// </summary>
    public static void AddLabelTo(PlayScreen screen)
    {
        var label = new Label("RegionName", Styles.Title) { Wraps = false, Alpha = 0f };
        ActionTween fade = label.Add(new ActionTween(t => label.Alpha =
            World.Current.Ui.IsAnyWindowOpen ? 0f : Scalar.Clamp01(MathF.Min(t, 1f - t) / FadeShare))
        {
            Seconds = ShownSeconds,
            Curve = t => t,
        });
        label.Add(new RegionController { Changed = fade.Restart });
        screen.Places.RegionName.Children.Add(label);
    }

    protected override void WhenStarted() => Run(Watch());

    private static SceneObject Zone(Region region) => new(
        region.Name,
        new SphereCollider { Radius = ZoneRadius, IsTrigger = true },
        new RegionMarker { regionName = World.Texts.Translate(region.Term) })
    {
        Layer = Layers.Zones,
        IsActive = false,
    };

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(LookSeconds);
            if (RpgPlayerController.Instance?.Object.Position is not { } place || ground.DepthAt(place.OnMap) > 0f)
                continue;

            SceneObject zone = zones[ground.RegionAt(place.OnMap).Name];
            if (zone == _current)
                continue;

            _current?.IsActive = false;
            (zone.Position, zone.IsActive, _current) = (place, true, zone);
        }
    }
}
