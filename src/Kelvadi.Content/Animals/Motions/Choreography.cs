namespace Kelvadi.Content.Animals;

/// <summary>A motion as data: the stances that it passes through, and waves laid over them.</summary>
/// <param name="Length">Seconds.</param>
public sealed record Choreography(float Length, bool Loops = false)
{
    /// <summary>The phase at which the blow lands, the mouth closes on its catch, or the paws leave the ground.</summary>
    public float Moment { get; init; }

    /// <summary>Held from first to last, under the keys.</summary>
    public Stance Throughout { get; init; }

    /// <summary>In order of their phase. Before the first and after the last, these hold.</summary>
    public StanceKey[] Keys { get; init; } = [];

    public StanceWave[] Waves { get; init; } = [];
}

public sealed record StanceKey(float At, Stance Stance = default);

/// <summary>A sine wave of a stance. A motion that does not loop fades it in and out.</summary>
/// <param name="Cycles">How many fit into the motion.</param>
/// <param name="Delay">A share of one cycle.</param>
public sealed record StanceWave(float Cycles, Stance Stance, float Delay = 0f);
