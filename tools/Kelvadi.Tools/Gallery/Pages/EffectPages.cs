/*
 * Turns each effect template into a page of five frames taken at a fixed interval. Strip does all
 * the work: it shows a sandbank and a camera, spawns the effect there, and lets time run between
 * the frames. The table in Pages picks an interval for each effect, and a height or a spot where
 * the default does not fit.
 */
using Kelvadi.Content.Visuals;

namespace Kelvadi.Tools.Gallery.Pages;

/// <summary>Each particle effect as a strip of frames.</summary>
internal sealed class EffectPages : IChapter
{
    public IEnumerable<Page> Pages =>
    [
        Strip("dust", Effects.Dust, interval: 0.15f),
        Strip("dust-trail", Effects.DustTrail, interval: 0.3f),
        Strip("splash", Effects.Splash, interval: 0.17f, spot: new Vector3(0f, 0f, 26f)),
        Strip("hit", Effects.Hit, interval: 0.05f, height: 0.8f),
        Strip("blood", Effects.BloodDecal, interval: 4f),
        Strip("level-up", Effects.LevelUp, interval: 0.3f),
        Strip("stun", Effects.StunStars, interval: 0.5f, height: 1.2f),
        Strip("hearts", Effects.Hearts, interval: 0.6f),
        Strip("heart-burst", Effects.HeartBurst, interval: 0.2f),
        Strip("spawn", Effects.SpawnPuff, interval: 0.2f),
        Strip("sparkle", Effects.Sparkle, interval: 0.6f),
        Strip("portal", Effects.PortalSwirl, interval: 0.9f),
    ];

    private static Page Strip(string name, Template effect, float interval, float height = 0f, Vector3? spot = null) =>
        new($"effect-{name}", studio =>
        {
            // A given spot replaces the sampled ground altogether, its height included, and the
            // camera moves along with it.
            Vector3 ground = spot ?? Vector3.Up * Sandbank.HeightAt(Vector2.Zero);
            studio.Resize(320, 300);
            studio.Show(
                Sandbank.Build(new Atmosphere()),
                Studio.CameraAt(ground + new Vector3(0f, 2.2f, -3.8f), ground + Vector3.Up * 0.8f));
            // The height lifts the effect but not the camera, so "hit" at 0.8 starts right at the
            // point the camera looks at.
            effect.Spawn(ground + Vector3.Up * height, Quaternion.Identity);
            // Half an interval goes by before the strip begins, 0.075 seconds for "dust", so that
            // it does not begin at the very moment of spawning.
            studio.Run(interval / 2f);
            studio.ShootStrip(count: 5, interval);
        });
}
