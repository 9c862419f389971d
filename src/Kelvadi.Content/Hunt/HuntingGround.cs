using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Story;

namespace Kelvadi.Content.Hunt;

/// <summary>
/// Builds what an island's record says of the hunt: herds, waves, chests, buried caches, drinking places, the quest list, the
/// story, the winter event, and the ways to and from the winter island.
/// </summary>
public sealed class HuntingGround
{
    private const float ReinforcementDelay = 2f;

    // The side of the square that ambushers spring from, in radii of their zone.
    private const float AmbushSpread = 2.5f;

    private readonly Island _island;
    private readonly CreatureKind[] _kinds;

    // Made once, since their rewards grow in place for the whole run.
    private readonly SimpleQuestSystem.SimpleQuest[] _quests;

    /// <exception cref="InvalidDataException">The record names a creature, marker or pond that does not exist.</exception>
    public HuntingGround(Island island)
    {
        _island = island;
        Bounty[] bounties = Record.Quests?.Bounties ?? [];
        string[] creatures = [.. Record.Herds.Select(herd => herd.Creature), .. Record.Waves.Select(wave => wave.Creature)];
        _kinds = [.. creatures.Concat(bounties.Select(bounty => bounty.Creature)).Distinct().Select(CreatureKind.Named)];
        _quests = [.. bounties.Select(BuildQuest)];

        IEnumerable<string> markers = Record.Chests.Keys.Concat(Record.Caches.Keys).Concat(Record.Waves.Select(wave => wave.Marker))
            .Concat(((string?[])[Record.WinterGate, Record.WayBack]).OfType<string>());
        IEnumerable<string> ponds = Record.Ponds.Select(pond => pond.Name);
        if (markers.Except(Record.Markers.Keys).Concat(Record.DrinkingPonds.Except(ponds)).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"There is no place '{unknown}'.");

        SnowEvent.Check(Record);
    }

    public IEnumerable<IGenerated> Artwork =>
    [
        .. _kinds.SelectMany(kind => kind.Model.Artwork),
        .. SnowEvent.Artwork(Record),
        .. Record.Story is null ? [] : QuestScenes.Artwork,
        .. Record.Caches.Values.Select(cache => cache.Look).Distinct().SelectMany(Props.CacheArtwork),
        .. Record.WinterGate is null ? [] : Props.ArchArtwork,
        .. Record.WayBack is null ? [] : Props.SignArtwork,
    ];

    private IslandRecord Record => _island.Record;

    private IslandGround Ground => _island.Ground;

    public SceneObject Build()
    {
        // A room's creatures are the room's own, and an ambush that only one player could see has no place there.
        SceneObject[] spawners = MultiplayerUtils.IsMultiplayer()
            ? []
            : [.. Record.Herds.Select(BuildHerd), .. Record.Waves.Select(BuildWave)];
        var hunt = new SceneObject("Hunt", new SpawnerManager { Spawners = spawners }, new AnimalEnabler())
        {
            Children =
            {
                spawners,
                Record.Chests.Select(chest => _island.Place(TreasureChest.Draft(chest.Value), chest.Key)),
                Record.Caches.Select(cache => _island.Place(BuriedCache.Draft(cache.Value), cache.Key)),
                Record.LootBoxes.Select(BuildLootBox),
                Record.Ponds.Where(pond => Record.DrinkingPonds.Contains(pond.Name))
                    .Select(pond => DrinkZones.Along(pond, Ground)),
            },
        };
        if (Record.WinterGate is { } gate)
            hunt.Children.Add(_island.Place(WinterGate.Draft(), gate));

        if (Record.WayBack is { } wayBack)
            hunt.Children.Add(_island.Place(WayBack.Draft(), wayBack));

        // Like the herds, the bosses of a room would be the room's own, so the event leaves a room by itself.
        if (Record.SnowEvent is { } snow)
            hunt.Children.Add(SnowEvent.Build(_island, snow));

        if (Record.Quests is { } list)
            hunt.Add(new SimpleQuestSystem { location = list.Location, questDb = _quests });

        // The story is told to one player at a time, and leaves a room by itself.
        if (Record.Story is { } story)
            hunt.Children.Add(QuestScenes.Build(_island, story));

        return hunt;
    }

    private static SimpleQuestSystem.SimpleQuest BuildQuest(Bounty bounty) => new()
    {
        questName = "AnimalsName/" + bounty.Creature,
        itemNAme = new ItemName(bounty.Creature),
        killCount = bounty.Count,
        xpReward = bounty.Xp,
        coinsReward = bounty.Coins,
        icon = CreatureKind.Named(bounty.Creature).Model.Portrait,
    };

    private static void Announce(Template label, string sound)
    {
        GlobalAudioManager.PlaySound(sound);
        if (RpgPlayerController.Instance is { } player)
            label.Spawn(player.Object);
    }

    private SceneObject BuildHerd(Herd herd)
    {
        var kind = CreatureKind.Named(herd.Creature);
        var spawner = new AnimalSpawner
        {
            animalTemplate = Creatures.Of(kind, Ground),
            Suits = Habitat.BirthplaceOf(kind, Ground),
            count = herd.Count,
            width = herd.Size.X,
            height = herd.Size.Y,
            spawnAfterTime = herd.RespawnSeconds,
        };
        return new SceneObject($"{kind.Name} herd", spawner) { LocalPosition = Ground.Drop(herd.At) };
    }

    private SceneObject BuildWave(Wave wave)
    {
        var kind = CreatureKind.Named(wave.Creature);
        LootDropper spoils = TreasureChest.DropperOf(wave.Loot);
        var spawner = new WaveSpawner
        {
            mobTemplate = Creatures.AmbusherOf(kind, Ground),
            Suits = Habitat.BirthplaceOf(kind, Ground),
            mobCount = wave.Count,
            activeMobs = wave.AtOnce,
            width = AmbushSpread * wave.Radius,
            height = AmbushSpread * wave.Radius,
            spawnDelay = ReinforcementDelay,
            oneTime = wave.RearmSeconds is null,
            resetTime = wave.RearmSeconds ?? 0f,
            OnWaveStarted = () => Announce(FloatingLabels.Ambush, AudioClipsKeys.Danger),
            OnWaveCleared = () => Announce(FloatingLabels.Victory, AudioClipsKeys.LevelUp),
        };
        spawner.OnWaveCleared += spoils.DropLoot;
        var zone = new SphereCollider { Radius = wave.Radius, IsTrigger = true };
        return _island.Place(new SceneObject($"{kind.Name} wave", zone, spawner, spoils) { Layer = Layers.Zones }, wave.Marker);
    }

    private SceneObject BuildLootBox(Vector2 at)
    {
        SceneObject box = Pickups.LootBox.Draft();
        box.LocalPosition = Ground.Drop(at) + Vector3.Up * Pickups.Height / 2f;
        return box;
    }
}
