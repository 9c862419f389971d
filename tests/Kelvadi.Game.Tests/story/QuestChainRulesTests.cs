/*
 * Checks how the quest chain moves from one state to the next through talks, items, kills and
 * restarts. Its place is read from CurerntQuestIndex, imported statically from QuestController,
 * and its state from the current instance through Chain. Talks go through Npc and the
 * DialogController, where Enter has to be pressed until the dialog ends; collect quests are closed
 * by a QuestChanger. One test swaps in its own three quests before the scene starts.
 */
using static Kelvadi.Game.Story.QuestController;

namespace Kelvadi.Game.Tests.Story;

public sealed class QuestChainRulesTests : GameTest
{
    [Fact]
    public void A_complete_quest_stays_complete_across_a_restart_and_kills_never_finish_a_talk_quest()
    {
        Run(game =>
        {
            game.StartIn();
            NpcController thistle = Npc("Thistle");
            thistle.Talk();
            Assert.True(DialogController.Instance!.DialogActive);
            while (DialogController.Instance.DialogActive)
                game.Press(Key.Enter);

            // The talk completes the first quest but does not yet move the chain on; that takes
            // another talk.
            Assert.Equal(QuestState.QUEST_COMPLETED, Chain!.GetCurrentQuestState());
        });
        Run(game =>
        {
            game.StartIn();
            Assert.Equal((0, QuestState.QUEST_COMPLETED, true), (CurerntQuestIndex, Chain!.GetCurrentQuestState(), Npc("Thistle").claimSign!.IsActive));

            // The next quest, to speak to Madame Plume, is untouched by a hunt.
            Close(game);
            // Close has claimed the first quest, and this further talk makes the second one
            // active.
            Npc("Thistle").Talk();
            while (DialogController.Instance!.DialogActive)
                game.Press(Key.Enter);

            Assert.Equal((1, QuestState.QUEST_ACTIVE), (CurerntQuestIndex, Chain.GetCurrentQuestState()));
            game.Kill(game.SpawnCreature("Hare", game.Player.Object.Position.OnMap + new Vector2(0f, 3f)));
            Assert.Equal(QuestState.QUEST_ACTIVE, Chain.GetCurrentQuestState());
            Assert.Equal([false, true, false], ((string[])["Thistle", "Plume", "Toptygin"]).Select(name => Npc(name).sign!.IsActive));

            // Her mark on the map comes over those of the mate and the portal, with which it may share the edge.
            Image mark = Npc("Plume").Object.Get<MapMarker>().MarkerImage!;
            Assert.Same(mark, mark.Parent!.Children[^1]);
        });
    }

    [Fact]
    public void Small_talk_changes_nothing_and_a_character_with_nothing_to_say_stays_quiet() => Run(game =>
    {
        game.StartIn();
        NpcController plume = Npc("Plume");
        plume.Talk();
        Assert.True(DialogController.Instance!.DialogActive);
        Assert.StartsWith("Chain/idle/Plume/", game.Widget<Label>("Phrase").Term);
        game.Press(Key.Enter);
        Assert.Equal((false, 0, QuestState.QUEST_ACTIVE), (DialogController.Instance.DialogActive, CurerntQuestIndex, Chain!.GetCurrentQuestState()));

        var mute = new SceneObject("Mute", new NpcController { npcName = new NpcName("Nobody") }).Spawn().Get<NpcController>();
        game.Frames();
        // Without a camera both readings are 0 and the comparison holds trivially; with one, it
        // shows that a mute character does not turn the view.
        float heading = RpgCameraController.Instance?.camRotationAngle ?? 0f;
        Assert.False(mute.HasSomethingToSay);
        mute.Talk();
        game.Seconds(0.5f);
        Assert.False(DialogController.Instance.DialogActive);
        Assert.Equal(heading, RpgCameraController.Instance?.camRotationAngle ?? 0f);

        DialogController.Instance.ShowDialog("no such dialog", BasicDialogView.Instance!);
        Assert.False(DialogController.Instance.DialogActive);
        Assert.Contains(game.Lines, line => line.Contains("No dialog found with id: no such dialog"));
        // The number of quests is one past the last index, so this asks for a name that does not
        // exist and gets null. The logged message names the count 9 and has to change with the
        // chain.
        Assert.Null(Chain.GetQuestNameByIndex(Chain.NumberOfQuests()));
        game.ExpectError("Index: 9 out of bounds. Quests count: 9");
    });

    [Fact]
    public void A_changer_closes_a_collect_quest_once_and_lets_go_when_its_creature_goes() => Run(game =>
    {
        QuestItems[] one = [new QuestItems(new ItemName("Bone"), null, 1, "")];
        // Registered before StartIn, so that the controller loads these quests. One bone completes
        // each of the first two, and their rewards of 10 and 20 can be told apart in the coins.
        game.World.Resources.Add(DataPath, () => new QuestData([], [], [
            new Quest { questId = "a", npcName = new NpcName("Thistle"), items = one, Coins = 10 },
            new Quest { questId = "b", npcName = new NpcName("Thistle"), items = one, Coins = 20 },
            new Quest { questId = "c", npcName = new NpcName("Thistle"), type = QuestType.QUEST_TALK }]));
        game.StartIn();
        QuestController chain = Chain!;
        new SceneObject("Second", new QuestController()).Spawn();
        game.ExpectError("Another instance of quest controller is destroyed");
        Assert.Same(chain, QuestController.Instance);

        int coins = RpgData.CoinsAmount;
        QuestChanger first = new SceneObject("First", new QuestChanger()).Spawn().Get<QuestChanger>();
        // No bone has been checked in, so this call must change nothing.
        first.OnChangeQuestState();
        Assert.Equal((0, false), (CurerntQuestIndex, QuestChanger.isNewQuestProccess));
        chain.CheckInItem(new ItemName("Bone"));
        first.OnChangeQuestState();
        // The repeated call finds the next quest merely available and must neither close nor pay
        // it: 10 coins, not 30.
        first.OnChangeQuestState();
        Assert.Equal((1, QuestState.QUEST_AVAILABLE, coins + 10, true), (CurerntQuestIndex, chain.GetCurrentQuestState(), RpgData.CoinsAmount, QuestChanger.isNewQuestProccess));

        // Its creature is gone before the next quest could be made active.
        first.Object.Destroy();
        // Six seconds are more than the 5.5 after which the second changer below has made its
        // quest active. With the creature gone the quest stays available, but the static flag is
        // released, so it does not outlive the changer that set it.
        game.Seconds(6f);
        Assert.Equal((false, QuestState.QUEST_AVAILABLE), (QuestChanger.isNewQuestProccess, chain.GetCurrentQuestState()));

        chain.SetCurrentQuestState(QuestState.QUEST_ACTIVE);
        chain.CheckInItem(new ItemName("Bone"));
        QuestChanger second = new SceneObject("Second", new QuestChanger()).Spawn().Get<QuestChanger>();
        second.OnChangeQuestState();
        game.Seconds(5.5f);
        Assert.Equal((2, QuestState.QUEST_ACTIVE, coins + 30), (CurerntQuestIndex, chain.GetCurrentQuestState(), RpgData.CoinsAmount));

        // A talk quest wants no items, yet no changer closes it.
        second.OnChangeQuestState();
        Assert.Equal(2, CurerntQuestIndex);
    });

    private static QuestController? Chain => QuestController.Instance;

    /// <summary>
    /// Single makes this throw unless exactly one character in the scene bears the name.
    /// </summary>
    private static NpcController Npc(string name) =>
        World.Current.Scenes.Objects.Select(member => member.Find<NpcController>()).OfType<NpcController>()
            .Single(npc => npc.npcName.name == name);

    private static void Close(GameRun game)
    {
        Npc("Thistle").Talk();
        while (DialogController.Instance!.DialogActive)
            game.Press(Key.Enter);
    }
}
