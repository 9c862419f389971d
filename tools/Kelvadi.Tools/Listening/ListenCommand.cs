using System.CommandLine;
using Kelvadi.Content;
using Kelvadi.Content.Sounds;

namespace Kelvadi.Tools.Listening;

/// <summary>
/// Measures every sound the game makes: how loud it plays beside the others, how close it comes to clipping, and whether
/// a loop's seam can be heard. It lists them all, marks each fault, and fails if there is one.
/// </summary>
internal static class ListenCommand
{
    private const float Headroom = 0.9f;
    private const float Faintest = 0.3f;
    private const float SeamSeconds = 0.25f;
    private const float LoudestSeamJump = 12f;
    private const float SilentEnd = 0.005f;
    private const float Hush = 0.03f;
    private const float PitchOfMasterKelv = 118f;

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only sounds whose names contain this.", HelpName = "TEXT" };
        var command = new Command("listen", "Checks every sound for level, clipping and loop seams.") { only };
        command.SetAction(line => Run(line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string only)
    {
        Console.WriteLine($"{"sound",-28}{"seconds",8}{"peak",8}{"played dB",11}{"seam dB",9}  fault");
        int faults = 0;
        foreach ((string name, Sound sound, float volume, bool loops) in All())
        {
            if (!name.Contains(only, StringComparison.OrdinalIgnoreCase))
                continue;

            Measure measure = Measure.Of(sound.Value, loops);
            string fault = measure.Fault(loops);
            faults += fault is "" ? 0 : 1;
            string seam = loops ? FormattableString.Invariant($"{measure.SeamDecibels,9:0.0}") : $"{"",9}";
            Console.WriteLine(FormattableString.Invariant(
                $"{name,-28}{sound.Seconds,8:0.00}{measure.Peak,8:0.00}{Decibels(measure.Rms * volume),11:0.0}{seam}  {fault}"));
        }

        Console.WriteLine(faults == 0 ? "Every sound is sound." : $"{faults} sounds have a fault.");
        return faults == 0 ? 0 : 1;
    }

    private static IEnumerable<(string Name, Sound Sound, float Volume, bool Loops)> All()
    {
        foreach (SoundItem item in SoundBank.Effects.soundClips)
            yield return (item.clipName, item.clip, item.clipVolume, item.isLooped);

        foreach (SoundItem item in SoundBank.Backgrounds.Values)
            yield return ($"ambience {item.clipName}", item.clip, item.clipVolume, item.isLooped);

        foreach (string tune in SoundBank.TuneNames)
            yield return ($"music {tune}", SoundBank.Music(tune), 1f, true);

        var voice = new CreatureVoice(PitchOfMasterKelv, SecondsPerLetter: 0.045f);
        foreach ((string term, Dictionary<string, string> languages) in Data.Read<Dictionary<string, Dictionary<string, string>>>("texts/cutscenes"))
        {
            foreach ((string language, string phrase) in languages)
                yield return ($"voice {term} {language}", voice.Speak(phrase), 1f, false);
        }
    }

    private static float Decibels(float level) => level > 0f ? 20f * MathF.Log10(level) : float.NegativeInfinity;

    /// <param name="SeamDecibels">How much louder the start of a loop is than its end, where no other place changes as much.</param>
    /// <param name="SeamStep">The jump across the seam, beside the largest step near it.</param>
    private readonly record struct Measure(float Peak, float Rms, float SeamDecibels, float SeamStep, float Ends)
    {
        public static Measure Of(Samples samples, bool loops)
        {
            float peak = 0f, square = 0f, seamDecibels = 0f, seamStep = 0f, ends = 0f;
            int span = (int)(SeamSeconds * Sound.SampleRate);
            float[][] sides = [Array.ConvertAll(samples.Left, Samples.Level), Array.ConvertAll(samples.Right, Samples.Level)];
            foreach (float[] side in sides)
            {
                for (int i = 0; i < side.Length; i++)
                    (peak, square) = (MathF.Max(peak, MathF.Abs(side[i])), square + side[i] * side[i]);
            }

            float rms = MathF.Sqrt(square / (samples.Left.Length + samples.Right.Length));
            foreach (float[] side in sides)
            {

                ends = MathF.Max(ends, MathF.Abs(side[0]) + MathF.Abs(side[^1]));
                if (!loops || side.Length < 2 * span)
                    continue;

                float beside = 0f;
                for (int i = 1; i < 200; i++)
                    beside = MathF.Max(beside, MathF.Max(MathF.Abs(side[i] - side[i - 1]), MathF.Abs(side[^i] - side[^(i + 1)])));

                seamStep = MathF.Max(seamStep, MathF.Abs(side[0] - side[^1]) / MathF.Max(beside, 1e-6f));
                float jump = LoudnessJump(side, side.Length - span, 0, span, rms);
                float elsewhere = 0f;
                for (int start = span; start + span <= side.Length; start += span)
                    elsewhere = MathF.Max(elsewhere, MathF.Abs(LoudnessJump(side, start - span, start, span, rms)));

                // A rest before the tune comes round again is part of the tune; a seam that is the most abrupt place is not.
                float seam = MathF.Abs(jump) > elsewhere ? jump : 0f;
                seamDecibels = MathF.Abs(seam) > MathF.Abs(seamDecibels) ? seam : seamDecibels;
            }

            return new Measure(peak, rms, seamDecibels, seamStep, ends);
        }

        public string Fault(bool loops) => this switch
        {
            { Peak: > Headroom } => "clips",
            { Peak: < Faintest } => "too faint",
            _ when loops && SeamStep > 1f => "clicks at its seam",
            _ when loops && MathF.Abs(SeamDecibels) > LoudestSeamJump => "jumps in loudness at its seam",
            _ when !loops && Ends > SilentEnd => "clicks at an end",
            _ => "",
        };

        /// <summary>
        /// How many decibels louder the stretch at <paramref name="after"/> is than the one at <paramref name="before"/>. Beside
        /// the sound as a whole, whatever is quieter than a hush is heard as silence, however quiet it is.
        /// </summary>
        private static float LoudnessJump(float[] side, int before, int after, int span, float whole) =>
            Decibels(MathF.Max(RmsOf(side.AsSpan(after, span)), Hush * whole))
            - Decibels(MathF.Max(RmsOf(side.AsSpan(before, span)), Hush * whole));

        private static float RmsOf(ReadOnlySpan<float> part)
        {
            float square = 0f;
            foreach (float sample in part)
                square += sample * sample;

            return MathF.Sqrt(square / part.Length);
        }
    }
}
