using static Kelvadi.Game.Story.QuestController;

namespace Kelvadi.Game.Tests.PlayThroughs;

public sealed class StoryChainTests : GameTest
{
    [Fact]
    public void The_whole_chain_is_talked_hunted_gathered_and_claimed_to_its_end() => Run(game =>
    {
        game.StartIn();
        QuestController chain = QuestController.Instance!;
        Assert.Equal((0, QuestState.QUEST_ACTIVE), (CurerntQuestIndex, chain.GetCurrentQuestState()));
        Assert.Equal([true, false, false], Signs(game));

        // Good morning: walking up to her starts it; the reward is claimed with a click.
        Visit(game, "Thistle");
        Listen(game);
        Assert.Equal(QuestState.QUEST_COMPLETED, chain.GetCurrentQuestState());
        Assert.Equal((false, true), (Npc(game, "Thistle").sign!.IsActive, Npc(game, "Thistle").claimSign!.IsActive));
        game.Click("Talk");
        Listen(game, byMouse: true);
        Assert.Equal((1, 25), (CurerntQuestIndex, RpgData.CoinsAmount));

        // Meet the neighbours: the giver's sign goes out and the target's comes on.
        Ask(game);
        Assert.Equal([false, true, false], Signs(game));
        Visit(game, "Plume");

        // Her dialog opens with a line that nobody in particular says.
        Assert.Equal((true, false), (game.Sees("Phrase"), game.Sees("SpeakerFace")));
        Listen(game);
        Visit(game, "Thistle");
        Listen(game);
        Assert.Equal(2, CurerntQuestIndex);

        // Cabbage thieves.
        Ask(game);
        Hunt(game, "Hare", 3);
        Visit(game, "Thistle");
        Listen(game);

        // Gone with the wind: feathers that only this quest strews about.
        Visit(game, "Plume");
        Listen(game);
        Assert.Equal(QuestState.QUEST_ACTIVE, chain.GetCurrentQuestState());
        foreach (Vector3 feather in game.World.Scenes.Objects.Where(member => member.Name == "Feather" && member.Parent?.Name != "Feather")
            .Select(member => member.Position).ToArray())
        {
            game.PutPlayerAt(feather.OnMap + new Vector2(0f, -3f));
            game.WalkTo(feather, within: 0.3f, seconds: 8f);
        }

        Assert.Equal(QuestState.QUEST_COMPLETED, chain.GetCurrentQuestState());
        Visit(game, "Plume");
        Listen(game);

        // The borrowed mirror, and Faster than whom?
        Ask(game);
        Visit(game, "Toptygin");
        Listen(game);
        Visit(game, "Plume");
        Listen(game);
        Ask(game);
        Hunt(game, "Gazelle", 3);
        Visit(game, "Plume");
        Listen(game);

        // Honey thieves.
        Visit(game, "Toptygin");
        Listen(game);
        Hunt(game, "Fox", 2);
        Visit(game, "Toptygin");
        Listen(game);
        Assert.Equal(7, CurerntQuestIndex);

        // The Boar King comes out of his lair once its dialog is over, and his death closes the quest by itself.
        Ask(game);
        SceneObject lair = game.World.Scenes.Objects.First(member => member.Name == "Lair");
        Approach(game, lair.Position.OnMap + new Vector2(0f, -10f), heading: 0f, "the lair");
        Listen(game);
        MobAi king = game.Living.Single(creature => creature.Object.Parent == lair);
        int coins = RpgData.CoinsAmount;
        game.Fight(king);
        Assert.True(king.LS.isDead());
        Assert.Equal((8, QuestState.QUEST_AVAILABLE, coins + 200), (CurerntQuestIndex, chain.GetCurrentQuestState(), RpgData.CoinsAmount));
        game.Seconds(5.5f);
        Assert.Equal(QuestState.QUEST_ACTIVE, chain.GetCurrentQuestState());

        // Good news travels.
        Visit(game, "Thistle");
        Listen(game);
        Visit(game, "Toptygin");
        Listen(game);
        Assert.Equal((9, null), (CurerntQuestIndex, chain.CurrentQuest));
        Assert.Equal([false, false, false], Signs(game));

        // Afterwards each still has a word to say, and it changes nothing.
        Ask(game);
        Assert.Equal(9, CurerntQuestIndex);
    });

    [Fact]
    public void Esc_pauses_a_dialog_and_the_dialog_goes_on_after() => Run(game =>
    {
        game.StartIn();
        Visit(game, "Thistle");
        game.Press(Key.Escape);
        game.Seconds(0.4f);
        Assert.True(game.Sees("PauseMenu"));

        game.Press(Key.Escape);
        game.Seconds(0.4f);
        Assert.Equal((false, true), (game.Sees("PauseMenu"), DialogController.Instance!.DialogActive));
        Listen(game);
        Assert.Equal(QuestState.QUEST_COMPLETED, QuestController.Instance!.GetCurrentQuestState());
    });

    private static NpcController Npc(GameRun game, string name) =>
        game.World.Scenes.Objects.Select(member => member.Find<NpcController>()).OfType<NpcController>()
            .Single(npc => npc.npcName.name == name);

    private static bool[] Signs(GameRun game) =>
        [.. ((string[])["Thistle", "Plume", "Toptygin"]).Select(name => Npc(game, name).sign!.IsActive)];

    /// <summary>Comes up to a character from a few steps in front of it.</summary>
    private static void Visit(GameRun game, string name)
    {
        SceneObject npc = Npc(game, name).Object;
        Approach(game, npc.Position.OnMap + npc.Forward.OnMap * 7f, npc.Forward.Yaw + 180f, name);
    }

    /// <summary>Walks straight on until a dialog starts.</summary>
    private static void Approach(GameRun game, Vector2 from, float heading, string what)
    {
        game.PutPlayerAt(from, heading);
        game.HoldOnly(Key.W);
        game.WaitUntil(() => DialogController.Instance!.DialogActive, seconds: 5f, $"{what} to speak");
        game.HoldOnly();
    }

    /// <summary>Asks the character at hand to talk, with Enter.</summary>
    private static void Ask(GameRun game)
    {
        Dismiss(game);
        Assert.True(game.Sees("Talk"));
        game.Press(Key.Enter);
        Listen(game);
    }

    private static void Listen(GameRun game, bool byMouse = false)
    {
        Assert.True(DialogController.Instance!.DialogActive);
        for (int phrase = 0; DialogController.Instance.DialogActive; phrase++)
        {
            Assert.InRange(phrase, 0, 6);
            if (byMouse)
                game.Click("NextPhrase");
            else
                game.Press(Key.Enter);
        }

        game.Seconds(0.2f);
        Dismiss(game);
    }

    private static void Dismiss(GameRun game)
    {
        while (game.Sees("LevelNotice"))
            game.Press(Key.Enter);
    }

    private static void Hunt(GameRun game, string kind, int count)
    {
        for (int kill = 0; kill < count; kill++)
        {
            MobAi prey = game.Living.Where(creature => creature.Stats.name == kind)
                .MinBy(creature => RpgUtils.DistanceToPlayer(creature.Object))!;
            game.PutPlayerAt(prey.Object.Position.OnMap + new Vector2(0f, -4f));
            game.Fight(prey);
            Assert.True(prey.LS.isDead(), $"A {kind} got the better of the player.");
            Dismiss(game);
        }
    }
}
