using Kelvadi.Content.Islands;
using static Kelvadi.Game.Story.QuestController;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>The characters of the story chain, their dialogs, and the chain's strip on the HUD.</summary>
internal sealed class QuestChainPages : IChapter
{
    private static readonly Island Land = Island.Named("hunting");

    public IEnumerable<Page> Pages =>
        [
            new("story-characters", Characters), new("story-dialog", Dialogs), new("story-quest-strip", Strip),
            new("story-lair", Lair), new("story-map-marks", MapMarks),
        ];

    /// <summary>Each character from a few steps away, with its sign and name, and its marker on the map.</summary>
    private static void Characters(Studio studio)
    {
        studio.Columns = 3;
        foreach (string name in (string[])["Thistle", "Plume", "Toptygin"])
        {
            studio.PlayAt(Before(name, 5f), Land.Record.Markers[name].Heading + Side(name) + 194f);
            studio.Run(3f);
            studio.Shoot();
        }
    }

    /// <summary>A phrase of each speaker, and one that nobody in particular says.</summary>
    private static void Dialogs(Studio studio)
    {
        studio.Columns = 2;
        studio.PlayAt(Land.PositionOf("PlayerStart").OnMap, 2f);
        foreach ((string speaker, string dialog) in (ReadOnlySpan<(string, string)>)
            [("Thistle", "good-morning/talk"), ("Plume", "neighbours/talk"), ("Plume", "idle/Plume/2"), ("Toptygin", "borrowed-mirror/talk")])
        {
            Stand(studio, speaker);
            DialogController.Instance!.ShowDialog(dialog, BasicDialogView.Instance!);
            studio.Run(0.6f);
            studio.Shoot();
            while (DialogController.Instance.DialogActive)
                DialogController.Instance.NextPhrase();
        }
    }

    /// <summary>The strip under the quest list as the chain moves on: a talk, a wait, a collect quest half done.</summary>
    private static void Strip(Studio studio)
    {
        studio.Columns = 3;
        studio.PlayAt(Land.PositionOf("PlayerStart").OnMap, 2f);
        studio.Shoot();
        QuestController chain = QuestController.Instance!;
        chain.SetCurrentQuestState(QuestState.QUEST_COMPLETED);
        studio.Run(0.3f);
        studio.Shoot();
        chain.SetCurrentQuestState(QuestState.QUEST_CLOSED);
        chain.SetCurrentQuestState(QuestState.QUEST_CLOSED);
        chain.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
        chain.CheckInItem(new ItemName("Hare"));
        studio.Run(0.3f);
        studio.Shoot();
    }

    /// <summary>
    /// The characters' marks on the mini-map: among the herds at the start, Old Toptygin's call on the map's edge where the
    /// waiting mate is too, and Madame Plume's tick in her gazelles.
    /// </summary>
    private static void MapMarks(Studio studio)
    {
        studio.Columns = 3;
        studio.PlayAt(Land.PositionOf("PlayerStart").OnMap, 2f);
        studio.Shoot();
        QuestController chain = QuestController.Instance!;
        while (chain.CurrentQuest is { questId: not "borrowed-mirror" })
            chain.SetCurrentQuestState(QuestState.QUEST_CLOSED);

        chain.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
        studio.Run(0.5f);
        studio.Shoot();
        chain.SetCurrentQuestState(QuestState.QUEST_COMPLETED);
        Stand(studio, "Plume");
        studio.Shoot();
    }

    /// <summary>The Boar King's lair, what is said on walking in, and the king who then comes out.</summary>
    private static void Lair(Studio studio)
    {
        studio.Columns = 3;
        Vector2 lair = Land.PositionOf(Land.Record.Story!.Lairs["boar-king"].Marker).OnMap;
        studio.PlayAt(lair + new Vector2(0f, -14f), 0f);
        QuestController chain = QuestController.Instance!;
        while (chain.CurrentQuest is { questId: not "boar-king" })
            chain.SetCurrentQuestState(QuestState.QUEST_CLOSED);

        chain.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
        studio.Run(1f);
        studio.Shoot();
        studio.Hold(Key.W, 4f);
        studio.Release(Key.W);
        studio.Run(0.5f);
        studio.Shoot();
        while (DialogController.Instance!.DialogActive)
            studio.Press(Key.Enter);

        studio.Run(2f);
        studio.Shoot();
    }

    /// <summary>Puts the player a few steps from a character, facing it.</summary>
    private static void Stand(Studio studio, string name)
    {
        SceneObject player = RpgPlayerController.Instance!.Object;
        player.Position = Land.Ground.Drop(Before(name, 4.5f));
        player.Rotation = Quaternion.Euler(0f, Land.Record.Markers[name].Heading + Side(name) + 180f, 0f);
        studio.Run(2f);
    }

    private static Vector2 Before(string name, float distance)
    {
        Marker spot = Land.Record.Markers[name];
        return spot.At + (Quaternion.Euler(0f, spot.Heading + Side(name), 0f) * Vector3.Forward).OnMap * distance;
    }

    /// <summary>Madame Plume faces her pond, and is met from the meadow.</summary>
    private static float Side(string name) => name == "Plume" ? 150f : 0f;
}
