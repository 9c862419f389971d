/*
 * Builds the story's root object for one island, with the dialog and quest controllers on it and
 * the characters and quest models under it. Names are checked before anything is drafted. Each
 * quest gets a model, inactive at first, which holds its pickups, its lair, both or nothing.
 * Pickups report to the QuestController when the player touches them, while a lair wakes its
 * creature when its dialog action starts and has a QuestChanger called when the creature dies.
 */
using Kelvadi.Content.Hunt;
using Kelvadi.Content.Islands;
using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Story;

/// <summary>Puts the story chain on an island: its characters, the controllers, and what each quest brings with it.</summary>
public static class QuestScenes
{
    private const float FeatherReach = 0.8f;
    private const float LairReach = 6f;
    private const float MarkerSize = 22f;

    public static IEnumerable<IGenerated> Artwork => [.. Characters.Artwork, .. Props.Artwork];

    /// <exception cref="InvalidDataException">The island names a character, quest or marker that does not exist.</exception>
    public static SceneObject Build(Island island, StoryPlaces story)
    {
        IReadOnlyList<Quest> quests = StoryChain.Quests.quests;
        // Gathers characters the story lacks, then quest ids that match no quest, then markers the
        // island lacks; the exception names the first one found. Passing this check is what lets
        // the lookup of a character's species below go without a test of its own.
        string[] unknown =
        [
            .. story.Characters.Keys.Except(StoryChain.Characters.Keys),
            .. story.Pickups.Keys.Concat(story.Lairs.Keys).Except(quests.Select(quest => quest.questId)),
            .. story.Characters.Values.Concat(story.Lairs.Values.Select(lair => lair.Marker)).Except(island.Record.Markers.Keys),
        ];
        if (unknown.Length > 0)
            throw new InvalidDataException($"The story knows nothing of '{unknown[0]}'.");

        // Made into an array because the same objects go both to the controller and into the
        // children. A lazy query would draft a second set, and the controller would switch models
        // that are not in the scene.
        SceneObject[] models = [.. quests.Select(quest => ModelOf(island, story, quest.questId))];

        // First, so that it is gone from a room before the controllers' own hooks run.
        var offlineOnly = new DestroyIfMultiplayer();
        return new SceneObject("Story", offlineOnly, new DialogController(), new QuestController { questsModels = models })
        {
            Children =
            {
                story.Characters.Select(character =>
                    island.Place(Characters.Draft(character.Key, StoryChain.Characters[character.Key]), character.Value)),
                models,
            },
        };
    }

    private static SceneObject ModelOf(Island island, StoryPlaces story, string questId)
    {
        // A quest the island has nothing for still gets an empty model, so the array keeps one
        // entry per quest, in the order of the quests.
        var model = new SceneObject(questId) { IsActive = false };
        if (story.Pickups.TryGetValue(questId, out Strewn? strewn))
            model.Children.Add(strewn.At.Select((at, index) => Pickup(island, questId, strewn.Item, index, at)));
        if (story.Lairs.TryGetValue(questId, out Lair? lair))
            model.Children.Add(LairOf(island, questId, lair));

        return model;
    }

    /// <summary>
    /// The index within the quest's list becomes the pickup's order, which decides whether it is
    /// still there when it starts.
    /// </summary>
    private static SceneObject Pickup(Island island, string questId, string item, int index, Vector2 at)
    {
        SceneObject feather = Props.Feather();
        feather.Add(new SimpleRotator { rotation = Vector3.Up * 60f });
        var zone = new SphereCollider { Radius = FeatherReach, IsTrigger = true };
        var pickup = new SceneObject(
            item,
            zone,
            new ChainPickup { questId = questId, item = new ItemName(item), order = index },
            new MapMarker { markerSprite = Icons.Feather, markerSize = 15f })
        {
            // The spot is given flat; Drop finds the ground there, and the feather floats 0.6
            // above it.
            Layer = Layers.Zones,
            LocalPosition = island.Ground.Drop(at) + Vector3.Up * 0.6f,
            Children = { feather, Effects.Sparkle.Draft() },
        };
        return pickup;
    }

    private static SceneObject LairOf(Island island, string questId, Lair lair)
    {
        // The with expression makes a copy, so the lair's health, attack and scale do not touch
        // the kind that ordinary creatures are made from.
        CreatureKind kind = CreatureKind.Named(lair.Creature) with
        {
            Health = lair.Health,
            Attack = lair.Attack,
            Scale = lair.Scale,
            SenseDistance = 30f,
        };
        SceneObject king = Creatures.Of(kind, island.Ground, lair.Item).Draft();
        // Comes after Draft, which has already put on the creature's own components, so that this
        // one subscribes to the death after them. The inner Add returns the QuestChanger that the
        // outer component calls.
        king.Add(new ClosesQuestOnDeath(king.Add(new QuestChanger())));
        king.IsActive = false;

        var sign = new WorldCanvas("Sign")
        {
            LocalPosition = Vector3.Up * 2.5f,
            Children = { new Icon(Icons.Alert, 64f) { Color = Kit.Palette.Gold } },
        };
        // The dialog is found by the quest's id: a quest "q1" needs one called "q1/lair".
        var action = new DialogAction { sign = sign, startDialog = new DialogName($"{questId}/lair") };
        // Until the action starts the creature is inactive, so it neither shows nor fights.
        action.onActionStarted = () =>
        {
            king.IsActive = true;
            GlobalAudioManager.PlaySound(AudioClipsKeys.Danger);
        };
        // The sign and the creature are children of the place, so putting it on its marker moves
        // them along.
        var place = new SceneObject(
            "Lair",
            new SphereCollider { Radius = LairReach, IsTrigger = true },
            action,
            new MapMarker { markerSprite = Icons.Alert, markerSize = MarkerSize, isPermanent = true, isPulsing = true })
        {
            Layer = Layers.Zones,
            Children = { sign, king },
        };
        return island.Place(place, lair.Marker);
    }

    /// <summary>A feather that is picked up by walking into it, and that stays picked up.</summary>
    private sealed class ChainPickup : Component, ITriggerListener
    {
        public required string questId { get; init; }

        public required ItemName item { get; init; }

        /// <summary>So many counted already means that this one has been found.</summary>
        public int order { get; init; }

        /// <summary>
        /// Whatever else enters the zone is ignored. The item is counted before the object is
        /// destroyed, and without a controller it vanishes uncounted.
        /// </summary>
        public void WhenTriggerEntered(Collider other)
        {
            if (!RpgUtils.IsPlayer(other.Object))
                return;

            GlobalAudioManager.PlaySound(AudioClipsKeys.Claim);
            QuestController.Instance?.CheckInItem(item);
            Object.Destroy();
        }

        protected override void WhenStarted()
        {
            // With 2 already counted, the pickups of order 0 and 1 remove themselves and the one
            // of order 2 stays, since 2 is not greater than 2.
            if (QuestController.GetOBjectCount(questId, item.name) > order)
                Object.Destroy();
        }
    }

    /// <summary>Hears of the death after the creature's own listeners, which count it for the quest.</summary>
    private sealed class ClosesQuestOnDeath(QuestChanger changer) : Component
    {
        /// <summary>
        /// The creature starts out inactive, so this subscription is made only once the lair has
        /// woken it.
        /// </summary>
        protected override void WhenStarted() => Object.Get<LiveSystem>().onDied += changer.OnChangeQuestState;
    }
}
