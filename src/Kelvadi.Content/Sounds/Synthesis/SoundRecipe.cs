/*
 * Turns a list of layers into one stereo sound: ToSound hands Render to a Sound, and Render draws
 * each playing of each layer into a shared Recording, whose Finish adds the reverb and sets the
 * level.
 */
namespace Kelvadi.Content.Sounds.Synthesis;

/// <summary>A sound as layers.</summary>
/// <param name="Volume">How loud to play it beside the others, since each is made at full level.</param>
public sealed record SoundRecipe(float Seconds, Layer[] Layers, float Volume = 1f, float Reverb = 0f, bool Loops = false)
{
    private const float ScatterSemitones = 9f;

    public Sound ToSound() => new(Seconds, Render);

    private Samples Render()
    {
        // One generator serves all the layers in turn, so an added draw shifts the random values
        // of whatever follows.
        var chance = new Chance(1);
        var recording = new Recording(Seconds, Loops);
        foreach (Layer layer in Layers)
        {
            for (int i = 0; i < layer.Scatter; i++)
            {
                float[] samples = layer.Render(Layer.Ratio(chance.Range(-ScatterSemitones, ScatterSemitones)), chance);
                recording.Add(samples, chance.Range(layer.At, Seconds), chance.Range(0.2f, 1f), chance.Range(-0.9f, 0.9f));
            }

            foreach (Vector2 note in layer.Scatter > 0 ? [] : layer.Notes)
                recording.Add(layer.Render(Layer.Ratio(note.Y), chance), layer.At + note.X);
        }

        return recording.Finish(Reverb);
    }
}
