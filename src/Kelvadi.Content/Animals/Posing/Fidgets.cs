namespace Kelvadi.Content.Animals;

/// <summary>The small signs of life: breathing, blinking, ear flicks, glances and a restless tail.</summary>
internal sealed class Fidgets(int seed)
{
    private const float BreathsPerSecond = 0.36f;
    private const float GlanceDegrees = 34f;

    // Noise is read this many seconds round, so that its argument never grows too large to be smooth.
    private const float Repeat = 3600f;

    private float _time = seed % 100;

    public void Add(ref Stance stance, float seconds)
    {
        _time = Scalar.Wrap(_time + seconds, Repeat);
        float alive = 1f - stance.Stillness;
        float curious = alive * Scalar.Clamp01(1f - stance.Focus);
        float breath = alive * MathF.Sin(MathF.Tau * BreathsPerSecond * _time);
        stance.Breath += 0.022f * breath;
        stance.Neck -= 0.8f * breath;
        stance.Lids = MathF.Max(stance.Lids, alive * 1.4f * MathF.Abs(Twitch(period: 3.4f, length: 0.2f)));
        stance.EarFlick += alive * 38f * Twitch(period: 4.7f, length: 0.3f);
        stance.TailSwing += alive * 20f * Noise.At(_time * 0.7f, seed);
        stance.TailLift += alive * 6f * Noise.At(_time * 0.4f, seed + 1);

        // The eyes get there first, and come back to the middle as the head follows.
        float look = Look(_time, seed);
        stance.Head += curious * new Vector3(7f * Look(_time, seed + 1), GlanceDegrees * look, 8f * Look(_time, seed + 2));
        stance.Glance += curious * (Look(_time + 0.3f, seed) - 0.7f * look);
    }

    /// <summary>A value from -1 to 1 that holds for a few seconds and then moves quickly to another.</summary>
    private static float Look(float time, int seed)
    {
        float turns = time / 2.6f, turn = MathF.Floor(turns);
        return Noise.At(turn + Scalar.SmoothFraction(0.7f, 1f, turns - turn), seed);
    }

    /// <summary>A short pulse, up or down, at some moment in each period.</summary>
    private float Twitch(float period, float length)
    {
        float turn = MathF.Floor(_time / period), luck = Noise.At(turn, seed + 3);
        float start = turn * period + MathF.Abs(luck) * (period - length);
        return MathF.CopySign(Scalar.Sin(180f * Scalar.Fraction(start, start + length, _time)), luck);
    }
}
