/*
 * Checks the cycle of day and night, the weather and the particle effects by letting game time
 * pass and reading the resulting light, sky and emitters. The tests of the cycle get theirs from
 * Cycle(), which uses one Atmosphere as both sky and light. The weather test sets its targets
 * through the static WeatherManager, and its components in the scene move towards them.
 */
using Kelvadi.Content.Visuals;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class EnvironmentTests : GameTest
{
    [Fact]
    public void The_day_starts_at_the_wall_clocks_phase_and_turns_back_at_midnight_and_at_noon() => Run(game =>
    {
        // Fifteen seconds into an even minute, a cycle of one minute stands at 0.25 and rises. The
        // next minute runs backwards: 75 seconds after twelve gives 1 - 0.25 = 0.75, and 126
        // seconds, in the third minute, gives 0.1 on the way up.
        game.Clock.Now = new DateTime(2030, 5, 1, 12, 0, 15);
        DayNightCycle cycle = Cycle(minutes: 1f);

        foreach ((float seconds, float progress) in new[] { (0.1f, 0.25f), (15f, 0.5f), (45f, 0.75f), (51f, 0.1f) })
        {
            game.Seconds(seconds);
            Assert.Equal(progress, cycle.progress, tolerance: 0.01f);
        }
    });

    [Fact]
    public void A_fixed_phase_sets_the_light_by_the_narrowed_value_and_the_sky_by_the_phase_itself() => Run(game =>
    {
        DayNightCycle cycle = Cycle(minutes: 1f);
        cycle.IsRealTime = false;

        // Light and fog blend by 0.1 + 0.9 * progress, while Darkness takes progress as it is. At
        // 0.5 the blend is 0.55, which leaves 0.45 of the white day colour, and the sun is 1.2
        // times that, 0.54.
        foreach ((float progress, float shade, float sun) in new[] { (0f, 0.9f, 1.08f), (0.5f, 0.45f, 0.54f), (1f, 0f, 0f) })
        {
            cycle.progress = progress;
            game.Seconds(1f);
            Lighting light = cycle.skyMat.Lighting;
            Assert.Equal(progress, light.Darkness);
            Assert.Equal(sun, light.SunIntensity, tolerance: 0.001f);
            Assert.Equal(shade, light.AmbientColor.R, tolerance: 0.001f);
            Assert.Equal(1f - shade, light.FogColor.R, tolerance: 0.001f);
        }
    });

    [Fact]
    public void A_cycle_without_length_is_reported_and_keeps_its_phase() => Run(game =>
    {
        DayNightCycle cycle = Cycle(minutes: 0f);
        cycle.progress = 0.4f;

        game.Seconds(1f);

        game.ExpectError("[DayNightCycle] : can't delete by 0");
        // The light is still set from the phase that was given, although the phase cannot advance.
        Assert.Equal(0.4f, cycle.skyMat.Lighting.Darkness);
    });

    [Fact]
    public void Weather_changes_over_six_seconds_clouds_the_sky_and_thunders_only_in_a_storm() => Run(game =>
    {
        (var sky, var weather, int claps) = (new Atmosphere(), new Weather(), 0);
        // This is set before there is a sky to show it. The rain must still start from zero, or it
        // would not be at 0.35, half of 0.7, after three of the six seconds.
        WeatherManager.SetRandomWeather();
        new SceneObject("Sky", sky, weather, new Camera()).Spawn();
        weather.Thunder += _ => claps++;

        WeatherManager.SetWeather(new WeatherConfiguration(Lightning: false, Precipitation.Rain, 0.7f));
        game.Seconds(3f);
        Assert.Equal(0.35f, weather.Rain, tolerance: 0.01f);
        game.Seconds(20f);
        Assert.Equal((0.7f, 1f, 0), (weather.Rain, sky.Overcast, claps));

        WeatherManager.SetWeather(new WeatherConfiguration(Lightning: true, Precipitation.Hail, 0.4f));
        // Halfway through the change both kinds fall at once: rain is down from 0.7 to 0.35 and
        // hail up from 0 to 0.2.
        game.Seconds(3f);
        Assert.Equal(0.35f, weather.Rain, tolerance: 0.01f);
        Assert.Equal(0.2f, weather.Hail, tolerance: 0.01f);
        // The flash is awaited before the clap, so a thunder that came with no lightning before it
        // would not pass unnoticed for long.
        game.WaitUntil(() => sky.Flash > 0f);
        game.WaitUntil(() => claps == 1);

        WeatherManager.SetWeather(WeatherManager.Clear);
        game.Seconds(6.1f);
        Assert.Equal((0f, 0f, 0f), (weather.Hail, sky.Overcast, sky.Flash));
    });

    [Fact]
    public void Every_effect_shows_something_and_only_the_endless_ones_stay() => Run(game =>
    {
        // Reflection picks up new effects by themselves, but a public property of Effects that is
        // not a static Template would break this line.
        SceneObject[] effects = [.. typeof(Effects).GetProperties().Select(effect => ((Template)effect.GetValue(null)!).Spawn())];

        game.Seconds(0.15f);
        Assert.All(effects, effect => Assert.Contains(effect.FindAllInBranch<ParticleEmitter>(), emitter => emitter.Count > 0));

        // By now the passing effects must have destroyed themselves. A new endless effect has to
        // be added to the names below in sorted order.
        game.Seconds(21f);
        Assert.Equal(
            ["DustTrail", "Hearts", "PortalSwirl", "Sparkle", "StunStars", "Wake"],
            effects.Where(effect => !effect.IsDestroyed).Select(effect => effect.Name).Order());
    });

    /// <summary>
    /// Black and white at opposite ends let a test read the blend from a single colour channel,
    /// with the fog running against the light.
    /// </summary>
    private static DayNightCycle Cycle(float minutes)
    {
        var sky = new Atmosphere();
        return new SceneObject("Sky", sky).Spawn().Add(new DayNightCycle
        {
            dayColor = Color.White,
            nightColor = Color.Black,
            fogDayColor = Color.Black,
            fogNightColor = Color.White,
            skyMat = sky,
            dayLight = sky,
            dayCycleMinutes = minutes,
        });
    }
}
