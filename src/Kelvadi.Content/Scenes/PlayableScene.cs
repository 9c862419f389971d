using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Locations;
using Kelvadi.Content.Player;
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Sounds;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Scenes;

/// <summary>Makes an island into a scene that can be played in.</summary>
public static class PlayableScene
{
    public const string StartMarker = "PlayerStart";
    public const string PortalMarker = "Portal";

    /// <summary>The island with its markers, deep water, creatures and sounds, and the loader that brings the player.</summary>
    /// <param name="extras">The scene's own objects. It is given the island's draft, to find its atmosphere or a pond in.</param>
    /// <param name="artwork">What those objects need.</param>
    /// <param name="hasClimate">Days, nights and showers, instead of the island's own daylight for ever.</param>
    public static SceneDefinition On(
        Island island,
        string name,
        string music,
        Func<SceneObject, IEnumerable<SceneObject>>? extras = null,
        Func<IEnumerable<IGenerated>>? artwork = null,
        bool hasClimate = false)
    {
        var hunt = new HuntingGround(island);
        return new SceneDefinition(name, Build)
        {
            Groundwork = island.Groundwork,
            Artwork = () =>
            [
                .. PlayerAnimal.Artwork, .. island.Artwork(), .. hunt.Artwork, .. Props.Artwork,
                .. artwork?.Invoke() ?? [], .. SoundBank.Artwork,
            ],
        };

        IEnumerable<SceneObject> Build()
        {
            SceneObject land = island.Build();
            DeepWater.AddTo(land, island.Record);
            return
            [
                land,
                .. hasClimate ? [Climate.Over(land.Get<Atmosphere>(), island.Record.Sky.Showers)] : Array.Empty<SceneObject>(),
                new SceneObject("Markers") { Children = { island.Record.Markers.Keys.Select(marker => Marker(island, marker)) } },
                hunt.Build(),
                RegionZones.Of(island.Ground),
                SwimBarrier.Along(island.Record.SwimBarrier),
                new SceneObject("Ambience", new Ambience()),
                Music(music),
                new SceneObject("Loader", new SceneConfig { SceneName = name }, new LogicSceneLoader()),
                .. extras?.Invoke(land) ?? [],
            ];
        }
    }

    private static SceneObject Marker(Island island, string name)
    {
        var marker = new SceneObject(name, new PositionMarker { Tag = name });
        if (name == StartMarker)
            marker.Add(new PlayerPosMarker());

        return island.Place(marker, name);
    }

    private static SceneObject Music(string tune)
    {
        var source = new SoundSource { Clip = SoundBank.Music(tune), Loops = true, PlaysWhenEnabled = true };
        source.Volume = RpgData.MusicLevel;
        return new SceneObject("Music", source) { Tag = Tags.Music };
    }
}
