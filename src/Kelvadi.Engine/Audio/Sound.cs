namespace Kelvadi.Engine.Audio;

/// <summary>Samples between -1 and 1 at <see cref="Sound.SampleRate"/>. A mono sound has the same array on both sides.</summary>
public sealed record Samples(float[] Left, float[] Right);

/// <summary>A sound, made from its recipe when it is first heard. Its length is known without making it.</summary>
public sealed class Sound(float seconds, Func<Samples> recipe) : Generated<Samples>(recipe)
{
    public const int SampleRate = 44100;

    public float Seconds => seconds;
}
