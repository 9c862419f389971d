namespace Kelvadi.Engine.Animation;

/// <summary>A motion given as values at moments, one track for each channel that it moves.</summary>
public sealed class KeyframedMotion(float length, bool loops, params Track[] tracks) : Motion(length, loops)
{
    public override void Sample(float phase, AnimatorParameters parameters, Span<float> channels)
    {
        foreach (Track track in tracks)
            channels[track.Channel] = track.ValueAt(phase);
    }
}

/// <summary>The keys of one channel, in order of phase. The value eases from each key to the next.</summary>
public sealed class Track(int channel, params (float Phase, float Value)[] keys)
{
    public int Channel => channel;

    public float ValueAt(float phase)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (phase >= keys[i].Phase)
                continue;

            (float from, float to) = (keys[i - 1].Phase, keys[i].Phase);
            return Scalar.Lerp(keys[i - 1].Value, keys[i].Value, Scalar.SmoothFraction(from, to, phase));
        }

        return keys[^1].Value;
    }
}
