namespace Kelvadi.Engine.Audio;

/// <summary>
/// Samples at <see cref="Sound.SampleRate"/>, kept in sixteen bits, which no ear tells from more and which halves what the
/// music of an island takes. A mono sound has the same array on both sides.
/// </summary>
public sealed record Samples(short[] Left, short[] Right)
{
    private const float Full = short.MaxValue;

    /// <summary>Keeps levels between -1 and 1, and cuts off any beyond.</summary>
    public static Samples Of(float[] left, float[] right)
    {
        short[] kept = Array.ConvertAll(left, Keep);
        return new Samples(kept, ReferenceEquals(left, right) ? kept : Array.ConvertAll(right, Keep));
    }

    /// <summary>The level of a sample, between -1 and 1.</summary>
    public static float Level(short sample) => sample / Full;

    private static short Keep(float level) => (short)MathF.Round(Math.Clamp(level, -1f, 1f) * Full);
}

/// <summary>A sound, made from its recipe when it is first heard. Its length is known without making it.</summary>
public sealed class Sound(float seconds, Func<Samples> recipe) : Generated<Samples>(recipe)
{
    public const int SampleRate = 44100;

    public float Seconds => seconds;
}
