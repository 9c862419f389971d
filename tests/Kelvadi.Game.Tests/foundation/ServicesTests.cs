/*
 * Checks the services that other code leans on: logging, handing work to the main thread, and
 * playing sounds. Logging is judged by the last lines written, dispatching by the frame in which
 * each action ran, and sound by the state of the player's channels. The tests step through frames
 * or seconds themselves, so the order and timing of the results are fixed.
 */
namespace Kelvadi.Game.Tests.Foundation;

public sealed class ServicesTests : GameTest
{
    [Fact]
    public void A_log_level_lets_through_its_own_kind_of_line_only() => Run(game =>
    {
        foreach (LogLevel level in Enum.GetValues<LogLevel>())
        {
            LogManager.GetLogger("X").Level = level;
            LogManager.GetLogger("X").Info($"info at {level}");
            LogManager.GetLogger("X").WarnF("warning at {0}", level);
        }

        LogManager.Disable("X");
        LogManager.GetLogger("X").Err("silenced");
        Log.Info("bare {0}");

        // Info passes at Info and All, warnings at Warning and All, and the disabled logger drops
        // even an error. A line let through by mistake would push an expected one out of the last
        // five. The bare log leaves {0} as it stands.
        Assert.Equal(
            ["[X]: info at Info", "[X]: warning at Warning", "[X]: info at All", "[X]: warning at All", "bare {0}"],
            game.Lines.TakeLast(5));
    });

    [Fact]
    public void Dispatched_actions_run_in_order_on_the_main_thread_and_a_failure_delays_the_rest() => Run(game =>
    {
        MainThreadDispatcher dispatcher = game.World.Services.Get<MainThreadDispatcher>();
        List<string> ran = [];
        void Note(string what) => ran.Add($"{what} in frame {World.Current.Time.Frame}");
        var worker = new Thread(() =>
        {
            dispatcher.Dispatch(() => Note("first"));
            dispatcher.Dispatch(() => throw new InvalidOperationException("Clumsy"));
            dispatcher.Dispatch(() => dispatcher.Dispatch(() => Note("nested")));
        });
        worker.Start();
        // The worker is done before the first frame, so all three actions are queued in a known
        // order.
        worker.Join();

        game.Frames(2);

        // Frame 1 runs the first action and ends at the failing one. Frame 2 takes up the third,
        // and what that one dispatches still runs in the same frame.
        Assert.Equal(["first in frame 1", "nested in frame 2"], ran);
        game.ExpectError("Clumsy");
    });

    [Fact]
    public void The_same_sound_restarts_and_a_full_pool_drops_the_next() => Run(game =>
    {
        SoundItem[] items = [.. Enumerable.Range(0, 11).Select(i => new SoundItem($"{i}", new Sound(1f + i, () => null!), 0.5f))];
        game.World.Resources.Add(AudioConfig.Path, () => new AudioConfigDataHolder(items));
        List<SoundSource> channels = GlobalAudioManager.Player.Object.FindAllInBranch<SoundSource>();
        int Playing(int item) => channels.Count(channel => channel.IsPlaying && channel.Clip == items[item].clip);

        // Item 0 is played twice and must restart on its own channel. Items 0 to 9 then fill the
        // ten channels, and item 10 finds none free.
        foreach (SoundItem item in items.Prepend(items[0]))
            GlobalAudioManager.PlaySound(item.clipName);

        Assert.Equal((1, 1, 0, 0.25f), (Playing(0), Playing(9), Playing(10), channels[0].Volume));

        // The first channel falls idle while it still holds its clip, which then plays on another.
        game.Seconds(1.5f);
        channels[5].PlayOnce(items[0].clip);
        channels[5].Clip = items[0].clip;
        // Two channels now hold this clip and the first of them is idle, so stopping must not end
        // at the first match.
        GlobalAudioManager.StopSound("0");
        Assert.Equal(0, Playing(0));
    });

    [Fact]
    public void The_sound_switch_and_the_volume_survive_a_restart()
    {
        Run(_ =>
        {
            GlobalAudioManager.Player.setVolume(1.7f);
            Assert.Equal(1f, GlobalAudioManager.Player.getVolume());
            GlobalAudioManager.Player.setVolume(0.4f);
            // After this call the mixer is paused, as the next run shows, so it turns the sound
            // off.
            GlobalAudioManager.Player.muteOff();
        });

        Play(game =>
        {
            game.Frames();
            Assert.Equal((0.4f, true), (game.World.Mixer.MasterVolume, game.World.Mixer.IsPaused));
        });
    }
}
