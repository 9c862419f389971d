/*
 * Measures the game's sounds as samples instead of listening to them. All gathers effects,
 * backgrounds, tunes, the tunes of the location packs and a spoken line under one set of names,
 * and the theory takes its cases from those names and looks each one up again. The other tests
 * check that the names in AudioClipsKeys have clips and that the voice is repeatable.
 */
using Kelvadi.Content.Locations;
using Kelvadi.Content.Sounds;

namespace Kelvadi.Game.Tests.Content;

public sealed class SoundTests
{
    private static readonly CreatureVoice Voice = new(140f);

    public static TheoryData<string> Names => [.. All().Keys];

    /// <summary>
    /// This goes one way only: a key without a clip fails, a clip without a key doesn't.
    /// </summary>
    [Fact]
    public void Every_name_that_the_game_plays_has_a_sound() => Assert.Empty(
        typeof(AudioClipsKeys).GetFields().Select(key => key.GetValue(null)).Except(SoundBank.Effects.soundClips.Select(item => item.clipName)));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_audible_never_clips_and_has_no_click_at_its_ends(string name)
    {
        (Sound sound, bool loops) = All()[name];

        foreach (float[] side in new[] { sound.Value.Left, sound.Value.Right }.Select(kept => Array.ConvertAll(kept, Samples.Level)))
        {
            Assert.Equal(sound.Seconds, (float)side.Length / Sound.SampleRate, 0.001f);
            Assert.InRange(side.Max(MathF.Abs), 0.3f, 0.9f);
            // The root mean square tells a sustained sound from a lone click: a sine with a peak
            // of 0.5 has about 0.35 and passes, while one spike in a long silence falls below
            // 0.04.
            Assert.InRange(Math.Sqrt(side.Average(sample => sample * sample)), 0.04, 0.4);
            Assert.InRange(side.Average(), -0.02f, 0.02f);

            // A seam is inaudible when the step across it is no larger than the steps beside it.
            float beside = Enumerable.Range(1, 200).Max(i => MathF.Max(MathF.Abs(side[i] - side[i - 1]), MathF.Abs(side[^i] - side[^(i + 1)])));
            // A sound that plays once must begin and end near silence instead: ends of 0.004 each
            // add up to 0.008 and pass.
            Assert.True(loops ? MathF.Abs(side[0] - side[^1]) <= beside : MathF.Abs(side[0]) + MathF.Abs(side[^1]) < 0.01f);
        }
    }

    [Fact]
    public void A_voice_is_the_same_every_time_follows_its_vowels_and_bears_a_phrase_without_any()
    {
        // The second word is in Cyrillic, so the two alphabets must give the very same samples.
        Assert.Equal(Voice.Speak("mama").Value.Left, Voice.Speak("мама").Value.Left);
        Assert.NotEqual(Voice.Speak("mama").Value.Left, Voice.Speak("mimi").Value.Left);
        Assert.All(Voice.Speak("Hmm...").Value.Left, sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// Two entries of the same name would make the dictionary throw, so names must be unique across
    /// the sources. The folder content/locations must lie beside the test program, or listing it
    /// fails.
    /// </summary>
    private static Dictionary<string, (Sound Sound, bool Loops)> All() => new(
    [
        .. SoundBank.Effects.soundClips.Concat(SoundBank.Backgrounds.Values).Select(item => Entry(item.clipName, item.clip, item.isLooped)),
        .. SoundBank.TuneNames.Select(name => Entry($"tune {name}", SoundBank.Music(name), loops: true)),
        .. Directory.GetDirectories(Path.Combine(AppContext.BaseDirectory, "content", "locations")).Select(LocationPack.FromFolder)
            .Select(pack => Entry($"tune of the pack {pack.Name}", pack.Tune.ToSound(SoundBank.Instruments), loops: true)),
        Entry("voice", Voice.Speak("Welcome, little one! Are you ready to hunt?"), loops: false),
    ]);

    private static KeyValuePair<string, (Sound, bool)> Entry(string name, Sound sound, bool loops) => new(name, (sound, loops));
}
