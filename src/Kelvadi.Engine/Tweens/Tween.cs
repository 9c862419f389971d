namespace Kelvadi.Engine.Tweens;

public enum TweenLoop
{
    None,
    Restart,
    BackAndForth,
}

/// <summary>Carries a change from its start to its end over time, and can be replayed or reversed at any moment.</summary>
public abstract class Tween : Component
{
    private float _elapsed;
    private float _direction;

    public float Seconds { get; set; } = 0.3f;

    /// <summary>Seconds of waiting before the change, each time it is played from its start.</summary>
    public float Delay { get; init; }

    public Func<float, float> Curve { get; init; } = Ease.Out;

    public TweenLoop Loop { get; init; }

    public bool RestartsWhenEnabled { get; init; }

    public bool UsesUnscaledTime { get; init; }

    /// <summary>Told when playing forwards has reached the end.</summary>
    public Action? Completed { get; set; }

    /// <summary>Told when playing backwards has reached the start.</summary>
    public Action? Rewound { get; set; }

    public bool IsPlaying => _direction != 0f;

    /// <summary>A change made once, as a routine on game time; <paramref name="apply"/> gets the eased progress.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply)
    {
        for (float elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(Ease.Out(elapsed / seconds));
            yield return Wait.Frame;
        }

        apply(1f);
    }

    /// <summary>Goes on forwards from where it stands.</summary>
    public void Play() => _direction = 1f;

    public void PlayBackwards() => _direction = -1f;

    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Stops and jumps to the start.</summary>
    public void Rewind()
    {
        (_elapsed, _direction) = (-Delay, 0f);
        Apply(Curve(0f));
    }

    protected override void WhenEnabled()
    {
        if (RestartsWhenEnabled)
            Restart();
    }

    protected internal override void EveryFrame()
    {
        if (!IsPlaying)
            return;

        _elapsed += _direction * (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        bool isAtEnd = _direction > 0f && _elapsed >= Seconds, isAtStart = _direction < 0f && _elapsed <= 0f;
        Apply(Curve(isAtEnd ? 1f : Scalar.Fraction(0f, Seconds, _elapsed)));
        if (isAtEnd || isAtStart)
            Arrive(isAtEnd);
    }

    /// <param name="progress">From 0 at the start to 1 at the end; some curves go beyond.</param>
    protected abstract void Apply(float progress);

    private void Arrive(bool isAtEnd)
    {
        (_elapsed, _direction) = Loop switch
        {
            TweenLoop.Restart when isAtEnd => (_elapsed - Seconds, 1f),
            TweenLoop.BackAndForth => (isAtEnd ? Seconds : 0f, -_direction),
            _ => (isAtEnd ? Seconds : 0f, 0f),
        };
        (isAtEnd ? Completed : Rewound)?.Invoke();
    }
}
