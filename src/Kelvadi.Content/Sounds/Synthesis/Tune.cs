namespace Kelvadi.Content.Sounds.Synthesis;

/// <summary>One instrument's line in a tune.</summary>
/// <param name="Bars">
/// Bars of evenly spaced steps, repeated to the tune's end. A step is a degree of the major scale from 1 to 7, followed by
/// an apostrophe for each octave up or a comma for each octave down; a dash holds the note before, and a dot is a rest.
/// </param>
/// <param name="FollowsChords">The degrees count from each bar's chord instead of from the key.</param>
public sealed record Part(string Instrument, string[] Bars, int Octave = 0, float Gain = 1f, float Pan = 0f, bool FollowsChords = false);

/// <summary>A loop of music.</summary>
/// <param name="Key">The first degree of the scale, in hertz.</param>
/// <param name="Chords">For each bar, the degree that its chord stands on.</param>
public sealed record Tune(float Key, float SecondsPerBar, int[] Chords, Part[] Parts)
{
    private const float Reverb = 0.75f;

    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    private float Seconds => Chords.Length * SecondsPerBar;

    /// <param name="instruments">The layers of each instrument. A layer without a length lasts as long as its note.</param>
    public Sound ToSound(IReadOnlyDictionary<string, Layer[]> instruments) => new(Seconds, () =>
    {
        var recording = new Recording(Seconds, loops: true);
        foreach (Part part in Parts)
            Perform(part, instruments[part.Instrument], recording);

        return recording.Finish(Reverb);
    });

    private void Perform(Part part, Layer[] instrument, Recording recording)
    {
        var chance = new Chance(1);
        Dictionary<(Layer, float Hertz), float[]> played = [];
        foreach ((float at, float length, float hertz) in Notes(part))
        {
            // No two notes are struck quite alike, or the tune would sound like a machine.
            (float delay, float force) = (chance.Range(0f, 0.012f), chance.Range(0.75f, 1f));
            foreach (Layer layer in instrument.Select(layer => layer.Length > 0f ? layer : layer with { Length = length + layer.Release }))
            {
                if (!played.TryGetValue((layer, hertz), out float[]? samples))
                    played[(layer, hertz)] = samples = layer.Render(hertz, chance);

                recording.Add(samples, at + delay, part.Gain * force, part.Pan);
            }
        }
    }

    private IEnumerable<(float At, float Length, float Hertz)> Notes(Part part)
    {
        for (int bar = 0; bar < Chords.Length; bar++)
        {
            string[] steps = part.Bars[bar % part.Bars.Length].Split(' ');
            float stepLength = SecondsPerBar / steps.Length;
            foreach ((int index, string step) in steps.Index().Where(step => step.Item is not ("-" or ".")))
            {
                int degree = step[0] - '1' + (part.FollowsChords ? Chords[bar] - 1 : 0);
                int octave = part.Octave + degree / MajorScale.Length + step.Count('\'') - step.Count(',');
                int held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
                float hertz = Key * Layer.Ratio(12 * octave + MajorScale[degree % MajorScale.Length]);
                yield return (bar * SecondsPerBar + index * stepLength, held * stepLength, hertz);
            }
        }
    }
}
