/*
 * Checks how sounds are timed, mixed and faded. Play spawns a speaker and starts it, Level makes a
 * clip of one constant value so that mixed sums can be worked out by hand, and Render pulls one
 * block of output from the mixer.
 */
namespace Kelvadi.Engine.Tests.Audio;

public sealed class MixerTests : WorldTest
{
    [Fact]
    public void Without_a_device_a_sound_lasts_its_time_but_is_never_generated()
    {
        var sound = new Sound(1f, () => throw new InvalidOperationException());
        // One second of sound at pitch 2 lasts 0.5 seconds, so it still plays after 0.45 and is
        // over after 0.55. The pause before that must use up none of it, while a time scale of 0
        // must not hold it.
        SoundSource source = Play(new SoundSource { Clip = sound, Pitch = 2f });

        World.Mixer.IsPaused = true;
        RunSeconds(2f);
        World.Mixer.IsPaused = false;
        World.Time.Scale = 0f;
        RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Loops_add_up_by_their_volumes_without_clipping_and_stop_without_a_click()
    {
        World.Mixer.HasDevice = true;
        World.Mixer.MasterVolume = 0.5f;
        SoundSource first = Play(new SoundSource { Clip = Level(0.8f), Loops = true, Volume = 0.5f });
        // 0.8 from the clip, times 0.5 for the source, times 0.5 for the master, gives 0.2.
        Assert.All(Render(), sample => Assert.Equal(0.2f, sample, 0.001f));

        first.Stop();
        float[] fade = Render();
        Assert.Equal((0.2f, 0f), (MathF.Round(fade[0], 2), fade[^1]));

        for (int i = 0; i < 5; i++)
            Play(new SoundSource { Clip = Level(1f), Loops = true });

        // Five loops at 1 under a master of 0.5 sum to 2.5, which must be squeezed to 1 at most.
        Assert.All(Render(), sample => Assert.InRange(sample, 0.9f, 1f));
    }

    private static Sound Level(float level)
    {
        float[] samples = [.. Enumerable.Repeat(level, 100)];
        var sound = new Sound(100f / Sound.SampleRate, () => Samples.Of(samples, samples));
        sound.Generate();
        return sound;
    }

    private static SoundSource Play(SoundSource source)
    {
        new SceneObject("Speaker", source).Spawn();
        source.Play();
        return source;
    }

    private float[] Render()
    {
        float[] output = new float[4096];
        World.Mixer.Render(output);
        return output;
    }
}
