/*
 * Keeps one sound source for each background sound and steers its volume. The sources are made
 * silent on creation, and each frame then fades all but the thunder towards a level drawn from the
 * atmosphere, the weather and the player's place. Thunder is played by the weather's event
 * instead, which is joined at the start and left on destruction.
 */
namespace Kelvadi.Content.Sounds;

/// <summary>What an island sounds like from where the player stands: wind, surf near the shore, birds, and the weather.</summary>
public sealed class Ambience : Component
{
    private const float FadeRate = 0.6f;
    private const float SurfCarries = 30f;
    private const int SurfSamples = 8;

    private Background _wind = null!, _surf = null!, _birds = null!, _rain = null!, _hail = null!, _thunder = null!;
    private Weather? _weather;

    protected override void WhenCreated() =>
        (_wind, _surf, _birds, _rain, _hail, _thunder) = (Add("wind"), Add("surf"), Add("birds"), Add("rain"), Add("hail"), Add("thunder"));

    protected override void WhenStarted()
    {
        _weather = World.Stage.Weather;
        _weather?.Thunder += Thunder;
    }

    protected override void EveryFrame()
    {
        float overcast = World.Stage.Atmosphere?.Overcast ?? 0f;
        // An intensity of 0.3 or less leaves the birds silent; 0.55 counts as half sunshine.
        float sunshine = Scalar.Fraction(0.3f, 0.8f, World.Stage.Atmosphere?.Lighting.SunIntensity ?? 1f);
        _wind.FadeTo(0.4f + 0.6f * overcast);
        _surf.FadeTo(RpgPlayerController.Instance is { } player ? SeaAround(player.Object.Position) : 0.5f);
        _birds.FadeTo(sunshine * (1f - overcast));
        _rain.FadeTo(_weather?.Rain ?? 0f);
        _hail.FadeTo(_weather?.Hail ?? 0f);
    }

    /// <summary>
    /// Without this, the weather's event would keep a reference to this component and go on calling
    /// it.
    /// </summary>
    protected override void WhenDestroyed() => _weather?.Thunder -= Thunder;

    /// <summary>1 where half the horizon is sea, as on a straight beach.</summary>
    private static float SeaAround(Vector3 place)
    {
        int wet = 0;
        for (int i = 0; i < SurfSamples; i++)
        {
            Vector3 probe = place + Quaternion.Euler(0f, 360f * i / SurfSamples, 0f) * Vector3.Forward * SurfCarries;
            // The sea's surface is at height 0. With no terrain the comparison with null is false,
            // so the probe counts as dry.
            if (World.Physics.Terrain?.HeightAt(probe) < 0f)
                wet++;
        }

        // Three wet probes of eight give 0.75; four or more give 1.
        return Scalar.Clamp01(2f * wet / SurfSamples);
    }

    private Background Add(string name)
    {
        SoundItem item = SoundBank.Backgrounds[name];
        // Only looped sounds start by themselves, at volume 0, so that they fade in.
        var source = new SoundSource { Clip = item.clip, Loops = item.isLooped, PlaysWhenEnabled = item.isLooped, Volume = 0f };
        return new Background(Object.Add(source), item.clipVolume);
    }

    private void Thunder(float loudness)
    {
        // Set outright, as a fade would come too late for a single clap.
        _thunder.Source.Volume = _thunder.VolumeAt(loudness);
        _thunder.Source.Pitch = Chance.Range(0.8f, 1.15f);
        _thunder.Source.Play();
    }

    private sealed record Background(SoundSource Source, float FullVolume)
    {
        public float VolumeAt(float level) => level * FullVolume * RpgData.SoundLevel;

        /// <summary>
        /// Unscaled time keeps fades going while the game's time is stopped.
        /// </summary>
        public void FadeTo(float level) =>
            Source.Volume = Scalar.Lerp(Source.Volume, VolumeAt(level), Scalar.Damping(FadeRate, Time.UnscaledDelta));
    }
}
