namespace Kelvadi.Content.Animals;

/// <summary>A motion as data: the stances that it passes through, and waves laid over them.</summary>
/// <param name="Length">Seconds.</param>
public sealed record Choreography(float Length, bool Loops = false)
{
    /// <summary>The phase at which the blow lands, the mouth closes on its catch, or the paws leave the ground.</summary>
    public float Moment { get; init; }

    /// <summary>Held from first to last, under the keys.</summary>
    public Stance Throughout { get; init; }

    /// <summary>None, or at least two in order of their phase. Before the first and after the last, these hold.</summary>
    public StanceKey[] Keys { get; init; } = [];

    public StanceWave[] Waves { get; init; } = [];
}

/// <summary>A stance to pass through at a phase.</summary>
public sealed class StanceKey(float at, Stance stance = default)
{
    private Stance _stance = stance;

    public float At => at;

    public Stance Stance => _stance;

    public float this[int channel] => Stance.Channels(ref _stance)[channel];

    public float SlopeTo(StanceKey later, int channel) => later == this ? 0f : (later[channel] - this[channel]) / (later.At - At);
}

/// <summary>A sine wave of a stance. A motion that does not loop fades it in and out.</summary>
/// <param name="Cycles">How many fit into the motion.</param>
/// <param name="Delay">A share of one cycle.</param>
public sealed record StanceWave(float Cycles, Stance Stance, float Delay = 0f);
