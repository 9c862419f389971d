namespace AnimalMotion;

/// <summary>Plays one of some sounds on the animal's own source, for no longer than the state lasts.</summary>
public sealed class SoundBehavior : StateScript
{
    private SoundSource? _audio;

    public IReadOnlyList<Sound> sounds { get; init; } = [];

    public bool playOnEnter { get; init; } = true;

    /// <summary>Plays whenever the source is silent after <see cref="NormalizedTime"/>.</summary>
    public bool playOnTime { get; init; }

    public float NormalizedTime { get; init; } = 0.5f;

    public float pitch { get; init; } = 1f;

    public float volume { get; init; } = 1f;

    protected override void WhenEntered(Animator animator, StateInfo state)
    {
        _audio = animator.Object.Root.Find<SoundSource>();
        if (playOnEnter)
            Play();
    }

    protected override void EveryFrame(Animator animator, StateInfo state)
    {
        if (playOnTime && state.NormalizedTime > NormalizedTime && _audio is { IsPlaying: false })
            Play();
    }

    protected override void WhenExited(Animator animator, StateInfo state) => _audio?.Stop();

    private void Play()
    {
        if (_audio is not { IsLive: true } || sounds.Count == 0)
            return;

        (_audio.Pitch, _audio.Volume) = (pitch, volume);
        _audio.PlayOnce(World.Chance.Pick(sounds));
    }
}
