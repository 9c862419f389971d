using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Story;

/// <summary>Builds the winter event that an island's record asks for: its bosses, its chest and its windows.</summary>
public static class SnowEvent
{
    private const float Reach = 1.8f;
    private const float MarkerSize = 18f;

    private static readonly AnimatorGraph LidGraph = BuildLidGraph();

    /// <exception cref="InvalidDataException">The record names a boss or marker that does not exist, or a boss twice.</exception>
    public static void Check(IslandRecord island)
    {
        if (island.SnowEvent is not { } record)
            return;

        foreach (SnowBossPlace place in record.Bosses)
            SnowBosses.Named(place.Boss);

        // Each boss's death is stored under its name, so two of one kind would die together.
        if (record.Bosses.Length == 0 || record.Bosses.DistinctBy(place => place.Boss).Count() < record.Bosses.Length)
            throw new InvalidDataException("The winter event needs bosses, each named once.");

        IEnumerable<string> markers = record.Bosses.Select(place => place.Marker).Append(record.Chest);
        if (markers.Except(island.Markers.Keys).FirstOrDefault() is { } unknown)
            throw new InvalidDataException($"There is no place '{unknown}'.");
    }

    public static IEnumerable<IGenerated> Artwork(IslandRecord island) => island.SnowEvent is { } record
        ? [.. record.Bosses.SelectMany(place => SnowBosses.Named(place.Boss).Model.Artwork).Distinct(), .. Props.FrostArtwork]
        : [];

    public static SceneObject Build(Island island, SnowEventRecord record)
    {
        CreatureKind[] kinds = [.. record.Bosses.Select(place => SnowBosses.Named(place.Boss))];
        (SceneObject chest, DailyChestController opener) = BuildChest(island, record.Chest);
        var windows = new SnowEventWindows(kinds[^1].Model.Portrait);
        var controller = new SnowmanBossController
        {
            FirstTimeWindow = windows.Welcome,
            bosses = [.. kinds.Select(kind => SnowBosses.Of(kind, island.Ground))],
            spawnPoints = [.. record.Bosses.Select(place => island.Ground.Drop(island.Record.Markers[place.Marker].At))],
            chest = opener,
            timeLeftWindow = windows.ComeBack,
            hoursLabel = windows.Hours,
            minutesLabel = windows.Minutes,
            questInProgresWindow = windows.InProgress,
            rewardWindow = windows.Reward,
        };
        windows.Claim.Clicked = controller.ClaimReward;
        // First, so that it is gone from a room before the controller's own hooks run.
        return new SceneObject("Snow event", new DestroyIfMultiplayer(), controller) { Children = { chest, windows } };
    }

    private static (SceneObject Chest, DailyChestController Opener) BuildChest(Island island, string marker)
    {
        (SceneObject model, SceneObject lure, Animator lid) = ChestParts.Of(Props.FrostChest(), LidGraph, MarkerSize);
        var opener = new DailyChestController { animator = lid };
        var zone = new SphereCollider { Radius = Reach, IsTrigger = true };
        var chest = new SceneObject("Snow chest", zone, lid, opener, new Lure(opener, lure))
        {
            Layer = Layers.Zones,
            Children = { model, lure },
        };
        return (island.Place(chest, marker), opener);
    }

    private static AnimatorGraph BuildLidGraph()
    {
        // The frozen lid shudders, cracks free, flies open and settles; a new cycle shuts it again.
        var swing = new Track(
            ObjectPoser.Channel(ObjectChannel.Pitch),
            (0f, 0f), (0.1f, -6f), (0.2f, 0f), (0.3f, -8f), (0.4f, 0f), (0.5f, -14f), (0.6f, 0f),
            (0.85f, Props.OpenLidPitch - 14f), (1f, Props.OpenLidPitch));
        AnimatorState shut = new("Shut", Motion.Rest());
        AnimatorState open = new("Open", new KeyframedMotion(1.4f, loops: false, swing));
        shut.To(open, blend: 0f).On(DailyChestController.OpenTrigger);
        open.To(shut, blend: 0.5f).On(DailyChestController.CloseTrigger);
        return new AnimatorGraph(shut, open);
    }

    /// <summary>The chest glitters and shows on the map for as long as it is shut.</summary>
    private sealed class Lure(DailyChestController chest, SceneObject lure) : Component
    {
        protected override void EveryFrame()
        {
            if (lure.IsActive == chest.IsOpened)
                lure.IsActive = !chest.IsOpened;
        }
    }
}
