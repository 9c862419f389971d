/*
 * Moves the image's alpha a little each frame, so that a full rise or fall takes about duration
 * seconds.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Pulses its image between invisible and <see cref="maxAlpha"/>.</summary>
public sealed class SpriteFader : Component
{
    public float maxAlpha = 1f;
    public float duration = 1f;

    private float _sign = 1f;

    private Image Img => (Image)Object;

    protected override void WhenCreated() => Img.Color = Img.Color with { A = 0f };

    protected override void EveryFrame()
    {
        float alpha = Img.Color.A;
        // The direction turns only at the ends and is kept between them.
        _sign = alpha <= 0f ? 1f : alpha >= maxAlpha ? -1f : _sign;
        Img.Color = Img.Color with { A = Math.Clamp(alpha, 0f, maxAlpha) + _sign * Time.Delta * maxAlpha / duration };
    }
}
