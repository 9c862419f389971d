using System.Text.RegularExpressions;
using Kelvadi.Content.Sounds.Synthesis;

namespace Kelvadi.Content.Sounds;

/// <summary>
/// Speaks a phrase as a creature would: one murmured syllable for each of its vowels, at the moment when typing the phrase
/// over the sound's length reaches that letter. It has no words, yet each language comes out in its own rhythm and colour.
/// </summary>
/// <param name="Pitch">The speaker's usual pitch in hertz.</param>
public sealed partial record CreatureVoice(float Pitch, float SecondsPerLetter = 0.055f)
{
    private const float LongestSyllable = 0.24f;
    private const string Hisses = "szcxfhjсзшжщчцфх";
    private const string Stops = "ptkbdgqпткбдг";

    /// <summary>The two resonances of the mouth that make each vowel, in hertz.</summary>
    private static readonly (string Letters, float First, float Second)[] Vowels =
    [
        ("aая", 750f, 1200f), ("eэе", 520f, 1800f), ("iyи", 320f, 2200f), ("ы", 360f, 1500f), ("oоё", 500f, 850f), ("uую", 330f, 750f),
    ];

    public Sound Speak(string phrase) => Recipe(phrase.ToLowerInvariant()).ToSound();

    [GeneratedRegex("[aeiouyаяэеиыоёую]+")]
    private static partial Regex VowelRuns { get; }

    private static (string Letters, float First, float Second) MouthFor(char vowel) => Array.Find(Vowels, shape => shape.Letters.Contains(vowel));

    /// <summary>Semitones above the usual pitch: a sentence sinks towards its end, and a question rises there.</summary>
    private static float Intonation(string phrase, int letter)
    {
        int start = phrase.AsSpan(0, letter).LastIndexOfAny(".!?") + 1;
        int end = phrase.IndexOfAny(['.', '!', '?'], letter) is >= 0 and int stop ? stop : phrase.Length - 1;
        float progress = Scalar.Fraction(start, end, letter);
        float ending = phrase[end] switch
        {
            '?' => 8f * Scalar.SmoothFraction(0.6f, 1f, progress),
            '!' => 2.5f,
            _ => 0f,
        };
        return 2f - 4f * progress + ending + 2.5f * Noise.At(letter * 0.37f, phrase.Length);
    }

    private SoundRecipe Recipe(string phrase) => new(
        MathF.Max(LongestSyllable, phrase.Length * SecondsPerLetter),
        [.. VowelRuns.Matches(phrase).SelectMany(vowels => Syllable(phrase, vowels))],
        Reverb: 0.15f);

    private IEnumerable<Layer> Syllable(string phrase, Match vowels)
    {
        int next = vowels.NextMatch() is { Success: true } following ? following.Index : phrase.Length;
        (_, float first, float second) = MouthFor(vowels.Value[0]);
        (_, float lastFirst, float lastSecond) = MouthFor(vowels.Value[^1]);
        float hertz = Pitch * Layer.Ratio(Intonation(phrase, vowels.Index));
        var throat = new Layer
        {
            At = vowels.Index * SecondsPerLetter,
            Length = MathF.Min(LongestSyllable, (next - vowels.Index) * SecondsPerLetter * 0.9f),
            Pitch = [hertz * 0.95f, hertz * 1.03f, hertz * 0.94f],
            Attack = 0.025f,
            Release = 0.06f,
            Gain = 0.3f,
        };

        yield return throat;
        yield return throat with
        {
            Source = Source.Buzz,
            Gain = 1f,
            Bands = [new Band([first * 0.6f, first, lastFirst], 5f), new Band([second * 0.85f, second, lastSecond], 8f, 0.9f)],
        };

        char onset = vowels.Index > 0 ? phrase[vowels.Index - 1] : ' ';
        var breath = new Layer { Source = Source.Noise, At = MathF.Max(0f, throat.At - 0.035f), Length = 0.05f, Gain = 0.12f };
        if (Hisses.Contains(onset))
            yield return breath with { Attack = 0.02f, Bands = [new Band([4200f], 2f)] };
        else if (Stops.Contains(onset))
            yield return breath with { Decay = 70f, Gain = 0.4f, Bands = [new Band([1500f], 1.5f)] };
    }
}
