namespace Kelvadi.Engine.Drawing;

public enum ParticleFacing
{
    /// <summary>Flat towards the camera.</summary>
    Camera,

    /// <summary>Towards the camera, with its top pointing the way it flies.</summary>
    Flight,

    /// <summary>Lying on the emitter's floor.</summary>
    Floor,
}

/// <summary>How the particles of an emitter are born, move and look. Lengths grow with the emitter's scale.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once, each time the emitter is enabled.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds the <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Life { get; init; } = 1f;

    /// <summary>The share by which each particle's life, speed and size may fall short of those given.</summary>
    public float Variety { get; init; } = 0.4f;

    /// <summary>They are born this far from the emitter's up axis, less what their variety takes off.</summary>
    public float Radius { get; init; }

    public float Height { get; init; }

    public float Rise { get; init; }

    /// <summary>The speed away from the axis.</summary>
    public float Spread { get; init; }

    public float Gravity { get; init; }

    /// <summary>The rate at which the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the axis.</summary>
    public float Orbit { get; init; }

    /// <summary>Up to this many degrees a second about its own middle. A particle that does not spin stays upright.</summary>
    public float Spin { get; init; }

    public float Size { get; init; } = 0.2f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it is another.</summary>
    public Color? LastColor { get; init; }

    /// <summary>The share of its life, at the end, over which a particle fades away.</summary>
    public float Fade { get; init; } = 0.5f;

    public ParticleFacing Facing { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on, instead of moving with it.</summary>
    public bool LeavesTrail { get; init; }
}
