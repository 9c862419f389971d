namespace Kelvadi.Engine.Maths;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class Chance(ulong seed)
{
    private ulong _state = seed;

    /// <summary>From 0 up to, but never reaching, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but never reaching, <paramref name="end"/>; an empty range gives its start.</summary>
    public int Range(int min, int end) => end <= min ? min : (int)(min + (long)(Next() % (ulong)((long)end - min)));

    public bool Coin() => (Next() & 1) == 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    private ulong Next()
    {
        ulong bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
