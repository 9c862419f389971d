namespace Kelvadi.Game.Foundation;

/// <summary>
/// Works out a colour that changes over time and offers it to <see cref="SetColor"/>, which by itself does nothing.
/// </summary>
public class TextColorTween : Component
{
    public Color From;
    public Color To;
    public float Duration;

    private double _startTime;

    public void ResetTween() => _startTime = Time.Elapsed;

    public virtual void SetColor(Color color) { }

    protected override void WhenStarted() => ResetTween();

    protected override void EveryFrame() =>
        SetColor(From.Towards(To, Scalar.Fraction(0f, Duration, (float)(Time.Elapsed - _startTime))));
}
