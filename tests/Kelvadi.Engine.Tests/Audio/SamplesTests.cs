/*
 * Checks that levels survive the trip through Samples to within one 16-bit step, and that equal
 * sides share storage.
 */
namespace Kelvadi.Engine.Tests.Audio;

public sealed class SamplesTests
{
    [Fact]
    public void Levels_are_kept_to_within_a_step_and_those_beyond_full_are_cut_off_rather_than_wrapped_round()
    {
        float[] levels = [0f, 0.5f, -0.25f, 1f, -1f, 1.5f, -3f, 0.00001f];
        // The spread makes a second array with equal contents, so the right side is converted from
        // an array of its own.
        Samples kept = Samples.Of(levels, [.. levels]);

        float[] heard = Array.ConvertAll(kept.Right, Samples.Level);
        // 0.00001 is less than half a step of 1/32767, so it may come back as 0.
        float[] wanted = [0f, 0.5f, -0.25f, 1f, -1f, 1f, -1f, 0f];
        Assert.All(wanted.Zip(heard), pair => Assert.Equal(pair.First, pair.Second, 1f / short.MaxValue));
        Assert.Equal(kept.Left, kept.Right);
    }

    [Fact]
    public void A_mono_sound_keeps_one_array_for_both_sides()
    {
        float[] levels = [0.1f, 0.2f];
        Samples kept = Samples.Of(levels, levels);
        Assert.Same(kept.Left, kept.Right);
    }
}
