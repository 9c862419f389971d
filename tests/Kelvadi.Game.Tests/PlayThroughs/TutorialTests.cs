/*
 * Plays the tutorial from a fresh profile, by keys or by mouse, and disturbs it with pauses,
 * restarts and early exits. Begin comes first in a run that plays the tutorial, as it sets the
 * frame length and waits for the scene. From there Block tells the current step and PlayUntil
 * polls it, calling Obey between looks to do what that step asks, until the wanted step comes.
 * Several tests start more than one run, to see what the profile keeps from the run before.
 */
using Kelvadi.Content.Story;

namespace Kelvadi.Game.Tests.PlayThroughs;

public sealed class TutorialTests : GameTest
{
    private const string Done = GameTutorialUIController.EndKey;

    private static string? Block => TutorialController.I?.CurrentKey;

    [Theory]
    [InlineData(false, "Fern")]
    [InlineData(true, "Whisker")]
    public void A_fresh_profile_gets_through_by_the_keys_or_the_mouse_alone(bool byMouse, string name)
    {
        Play(game =>
        {
            Begin(game);
            PlayUntil(game, Done, byMouse);
            game.WaitForScene(CoreConfig.GAME_SCENE);

            RpgSystem progress = game.Player.RPGSYS;
            Assert.Equal((2, 0, 1), (progress.CurrentLevel, progress.FreePts, progress.AttackPts));
            Assert.Equal((name, false, true), (RpgData.PlayerName, RpgData.IsPlayerBoy, RpgData.IsHuntingWithFamily));
            Assert.InRange(game.World.Time.Elapsed, 20.0, 180.0);
        });

        // The next run opens on the intro scene, which shows that the finished tutorial was stored
        // and isn't played again.
        Play(game => game.WaitForScene(CoreConfig.INTRO_SCENE));
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void Random_presses_pauses_and_restarts_at_every_step_leave_it_finishable(ulong seed) => Play(game =>
    {
        var chance = new Chance(seed);
        Begin(game);
        // The step is noted before the meddling, so if the random presses have already ended it,
        // or a restart has sent it back, the wait below is over at once.
        while (Block is { } block and not Done)
        {
            Meddle(game, chance);
            Assert.False(game.Player.LS.isDead());
            game.WaitUntil(() => Block != block || Obey(game, byMouse: false), seconds: 90f, block + " to end");
        }

        game.WaitForScene(CoreConfig.GAME_SCENE);
        Assert.Equal((2, 0), (game.Player.RPGSYS.CurrentLevel, game.Player.RPGSYS.FreePts));
    });

    [Fact]
    public void A_quality_level_chosen_in_it_outlasts_the_restart_that_applies_it() => Play(game =>
    {
        Begin(game);
        PlayUntil(game, "Walk");
        foreach (string button in (string[])["Pause", "Settings", "QualityHigh", "Apply"])
        {
            game.Click(button);
            game.Seconds(0.5f);
        }

        // Applying the level restarts the tutorial, which shows in the step going from Walk back
        // to Welcome.
        game.WaitUntil(() => Block == "Welcome");
        Assert.Equal(QualityController.LevelOfQuality.HIGH, RpgData.QualityLevel);
    });

    [Fact]
    public void Quitting_part_way_starts_it_over_on_an_empty_store_and_there_is_no_other_way_out()
    {
        // Done has to stay last: once the tutorial counts as ended, a further run wouldn't open on
        // it and Begin would wait in vain.
        foreach (string quitAt in (string[])["Claim", "Spend", "Ready", Done])
        {
            Play(game =>
            {
                Begin(game);
                Assert.Equal((1, 0), (game.Player.RPGSYS.CurrentLevel, RpgData.CoinsAmount));
                PlayUntil(game, "Walk");
                game.Press(Key.Escape);
                Assert.True(game.Sees("Resume") && !game.Sees("MainMenu"));
                // The pause menu is still open here; Obey resumes from it before it looks at the
                // step.
                PlayUntil(game, quitAt);
                Assert.Equal(quitAt == Done, RpgData.IsGameTutorialEnded);
            });
        }
    }

    [Fact]
    public void A_pause_in_the_frame_in_which_a_cutscene_falls_due_holds_it_back_until_play_goes_on()
    {
        int due = 0;
        Play(game =>
        {
            Begin(game);
            // Counts the frames from Begin to the first phrase. The runs below repeat this
            // stretch, so the count is of use to them only while the frame length stays fixed.
            for (; !game.Sees("NextPhrase"); due++)
                game.Frames();
        });

        // A press of Escape takes two frames, and pauses in the second.
        foreach (int frames in (int[])[due - 4, due - 3, due - 2])
        {
            // With due at 40 the runs go 36, 37 and 38 frames and, with the two of the key press,
            // pause in frames 38, 39 and 40, the last being the one in which the phrase would
            // show.
            Play(game =>
            {
                Begin(game);
                game.Frames(frames);
                game.Press(Key.Escape);
                Assert.True(game.Sees("Resume") && !game.Sees("NextPhrase"), $"paused after {frames + 2} frames of {due}");
                game.Press(Key.Enter);
                PlayUntil(game, "Walk");
            });
        }
    }

    [Fact]
    public void Controls_come_one_at_a_time_the_fox_does_no_harm_and_a_blank_name_is_refused() => Play(game =>
    {
        string[] controls = ["Joystick", "Run", "Attack", "Jump", "Roar", "PhotoMode", "Family", "HealthPotion"];
        Begin(game);
        PlayUntil(game, "Walk");
        Assert.Equal(["Joystick"], controls.Where(game.Sees));

        PlayUntil(game, "Quests");
        Assert.True(game.Player.BEHAVIOR.IsRunning);
        PlayUntil(game, "Attack");
        game.Seconds(1f);
        // No creature is about until the attack has been tried. After that the player stands idle
        // for 30 seconds and must still have full health.
        Assert.DoesNotContain(game.Living, creature => creature.Object.IsActive);
        game.Press(Key.F);
        game.Seconds(30f);
        Assert.Equal(["Joystick", "Run", "Attack"], controls.Where(game.Sees));
        Assert.True(game.Player.LS.FullHealth() && game.Player.Target is not null);

        PlayUntil(game, "Name");
        game.Seconds(1f);
        game.Type("  ");
        game.Press(Key.Enter);
        Assert.True(game.Sees("NameNotice") && Block == "Name");
    });

    private static void Begin(GameRun game)
    {
        (game.FrameLength, game.PassesPrompts) = (1f / 30f, false);
        game.WaitForScene(CoreConfig.TUTORIAL_SCENE);
    }

    private static void PlayUntil(GameRun game, string block, bool byMouse = false)
    {
        // Block is compared first, so nothing more is pressed once the wanted step has come. The
        // keys are released afterwards because Steer leaves them held.
        game.WaitUntil(() => Block == block || Obey(game, byMouse), seconds: 120f, block);
        game.HoldOnly();
    }

    /// <summary>Does for a moment what the screen asks for.</summary>
    /// <returns>False, so that it can be the last part of a condition.</returns>
    private static bool Obey(GameRun game, bool byMouse)
    {
        // The order counts: an open pause menu goes before any step, and running is switched on
        // before the player is steered. A step without a case is simply waited out.
        switch (Block)
        {
            case not null when game.Sees("Resume"): Use("Resume", Key.Enter); break;
            case "Welcome" or "Naming" or "Farewell": Use("NextPhrase", Key.Enter); break;
            case "Move" or "Walk": Steer("FirstLight"); break;
            case "Run" when !game.Player.RPGSYS.IsRunning: Use("Spotlight", Key.Shift); break;
            case "Run": Steer("SecondLight"); break;
            case "Quests": Use("Spotlight", Key.J); break;
            case "Attack": Use(game.Sees("Spotlight") ? "Spotlight" : "Attack", Key.F); break;
            case "Claim": Use("Spotlight", Key.Enter); break;
            case "Stats": Use("Spotlight", Key.Tab); break;
            case "Spend": Use("AddAttack", Key.Digit3); break;
            case "CloseStats": Use("CloseStats", Key.Escape); break;
            case "Sex": Use("PickGirl", Key.Digit2); break;
            case "Name" when game.Sees("NameField"): Name(); break;
            case "Ready": Use("ToTheHunt", Key.Enter); break;
        }

        return false;

        void Use(string widget, Key key)
        {
            game.HoldOnly();
            if (!game.Sees(widget))
                return;

            // The widget may go away during this wait, so the mouse looks for it again before it
            // clicks.
            game.Seconds(0.6f);
            if (!byMouse)
                game.Press(key);
            else if (game.Sees(widget))
                game.Click(widget);
        }

        void Name()
        {
            game.Seconds(0.3f);
            if (byMouse)
                game.Click("Suggestion");
            else
                game.Type("Fern");
            Use("AcceptName", Key.Enter);
        }

        void Steer(string marker)
        {
            Vector3 way = TutorialScene.Island.PositionOf(marker) - game.Player.Object.Position;
            float turn = Scalar.AngleBetween(game.Player.Object.Forward.Yaw, way.Yaw);
            // Turns when more than about 8 degrees off and goes forward when less than 50 off: an
            // angle of 30 gives W and D, 120 only D, and -5 only W.
            var tilt = new Vector2(MathF.Abs(turn) < 8f ? 0f : MathF.Sign(turn), MathF.Abs(turn) < 50f ? 1f : 0f);
            if (!byMouse)
            {
                game.HoldOnly(tilt.Y > 0f ? Key.W : Key.None, tilt.X > 0f ? Key.D : tilt.X < 0f ? Key.A : Key.None);
            }
            else if (game.World.Ui.Find("Joystick") is { ScreenRect: var stick })
            {
                // On a stick 100 wide, a full tilt puts the pointer 30 from the centre along that
                // axis. It is let go after two frames, so the next call can steer afresh.
                game.Mouse(InputKind.PointerDown, stick.Center + tilt * stick.Width * 0.3f);
                game.Frames(2);
                game.Mouse(InputKind.PointerUp, stick.Center);
            }
        }
    }

    private static void Meddle(GameRun game, Chance chance)
    {
        Key[] keys =
        [
            Key.Escape, Key.Enter, Key.Tab, Key.Shift, Key.Space, Key.F, Key.J, Key.Q, Key.E, Key.G, Key.P, Key.C, Key.V, Key.B,
            Key.Z, Key.Digit1, Key.W, Key.A, Key.S,
        ];
        for (int press = 0; press < 12 && Block is not ("Ready" or Done); press++)
        {
            Vector2 pixel = game.World.Screen.Size * new Vector2(chance.Range(0f, 1f), chance.Range(0f, 1f));
            game.Hold(chance.Pick(keys), chance.Range(0f, 0.3f));
            // Restart is taken about half the times it shows. Stray clicks are held back while the
            // pause menu is up, so they can't hit its buttons.
            if (game.Sees("Restart") && chance.Coin())
                game.Click("Restart");
            else if (!game.Sees("PauseMenu"))
                game.Drag(pixel, pixel, frames: 1);
        }
    }
}
