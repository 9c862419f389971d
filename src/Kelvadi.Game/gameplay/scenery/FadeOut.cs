/*
 * Counts up to delay in seconds, then lowers the picture's alpha by speed a second; with the
 * defaults an opaque picture is gone after about 3 + 1 / 0.35, or 5.9, seconds.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>After a while, fades its object's picture away and then destroys the object.</summary>
public sealed class FadeOut : Component
{
    public float delay = 3f;
    public float speed = 0.35f;

    private Drawable _renderer = null!;
    private Color _color;
    private float _time;

    protected override void WhenStarted()
    {
        _renderer = Object.Get<Drawable>();
        _color = _renderer.Tint;
    }

    protected override void EveryFrame()
    {
        if (_time < delay)
        {
            _time += Time.Delta;
            return;
        }

        // The floor at 0 makes the exact comparison below work.
        _renderer.Tint = _color = _color with { A = MathF.Max(0f, _color.A - speed * Time.Delta) };
        if (_color.A == 0f)
            Object.Destroy();
    }
}
