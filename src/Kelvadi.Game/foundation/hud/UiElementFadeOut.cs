namespace Kelvadi.Game.Foundation;

/// <summary>Fades its widget away, evenly, from the moment it is created or reset.</summary>
public sealed class UiElementFadeOut : Component
{
    private double _startTime;

    public float Duration { get; init; } = 3f;

    public void ResetFade()
    {
        _startTime = Time.Elapsed;
        Apply();
    }

    public void Hide() => _startTime = Time.Elapsed - 2f * Duration;

    protected override void WhenCreated() => ResetFade();

    protected override void WhenEnabled() => Apply();

    protected override void EveryFrame() => Apply();

    private void Apply() => ((Widget)Object).Alpha = Scalar.Lerp(1f, 0f, (float)(Time.Elapsed - _startTime) / Duration);
}
