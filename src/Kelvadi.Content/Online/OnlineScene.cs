using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Player;
using Kelvadi.Content.Scenes;

namespace Kelvadi.Content.Online;

/// <summary>The hunting island as a room shares it.</summary>
public static class OnlineScene
{
    private static readonly Island Island = Island.Named("hunting");

    public static SceneDefinition Definition { get; } =
        PlayableScene.On(Island, CoreConfig.MULTIPLAYER_SCENE, music: "hunting", hasClimate: true, extras: _ => Build());

    public static void AddResources(ResourceCatalog resources)
    {
        // Every script of the player's graph does nothing on an animal without a controller, so puppets can share it.
        resources.Add("Prefabs/NetworkAnimatorPlayer", () => PlayerGraph.Shared);
        resources.Add("Prefabs/MultiplayerUi", () => NamePlate.Template);
        resources.Add("Icon", () => NamePlate.MapDot);
    }

    // The table is fetched here rather than at start-up, since here the server is known to be there.
    private static SceneObject[] Build() => [new SceneObject("Stat table", new GoogleSheetDataLoader()), BuildRoom()];

    private static SceneObject BuildRoom()
    {
        // A room counts its creatures by name, so each kind lives in one place: that of its largest herd.
        Herd[] herds = [.. Island.Record.Herds.OrderByDescending(herd => herd.Count).DistinctBy(herd => herd.Creature)];
        var templates = new TemplateDb
        {
            Objects = herds.ToDictionary(herd => herd.Creature, herd => Creatures.Of(CreatureKind.Named(herd.Creature), Island.Ground)),
        };
        return new SceneObject("Room", templates, new MultiplayerGameController())
        {
            Children = { new SceneObject("Creatures") { Tag = Tags.NetworkAnimals }, herds.Select(BuildSpawner) },
        };
    }

    private static SceneObject BuildSpawner(Herd herd)
    {
        var spawner = new NetworkAnimalSpawner(herd.Creature, herd.Count)
        {
            Suits = Habitat.BirthplaceOf(CreatureKind.Named(herd.Creature), Island.Ground),
            width = herd.Size.X,
            height = herd.Size.Y,
        };
        return new SceneObject($"{herd.Creature} herd", spawner) { LocalPosition = Island.Ground.Drop(herd.At) };
    }
}
