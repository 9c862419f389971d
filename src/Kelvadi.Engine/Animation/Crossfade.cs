using System.Runtime.InteropServices;

namespace Kelvadi.Engine.Animation;

/// <summary>
/// The states that an animator is showing. The newest fades in over whatever mix was showing when it began, and that mix
/// plays on meanwhile, so a blend can be interrupted at any moment without a snap.
/// </summary>
internal sealed class Crossfade
{
    private const int MostPlays = 8;

    private readonly List<Play> _plays = [];
    private float _blend;
    private float _blended;

    public bool IsEmpty => _plays.Count == 0;

    public bool IsBlending => _plays.Count > 1;

    public StateInfo Newest => IsEmpty ? default : _plays[^1].Info;

    public StateInfo Previous => IsBlending ? _plays[^2].Info : default;

    private Span<Play> Plays => CollectionsMarshal.AsSpan(_plays);

    public void Clear() => _plays.Clear();

    public void Begin(AnimatorState state, float blend)
    {
        for (int i = 0; i < _plays.Count; i++)
            Plays[i].Share = WeightOf(i);

        if (_plays.Count == MostPlays)
            DropFaintest();

        _plays.Add(new Play { State = state });
        (_blend, _blended) = (blend, 0f);
    }

    public void Rewind()
    {
        if (IsEmpty)
            return;

        _plays.RemoveRange(0, _plays.Count - 1);
        Plays[0].Time = 0;
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        _blended += seconds;
        if (_blended >= _blend)
            _plays.RemoveRange(0, _plays.Count - 1);

        foreach (ref Play play in Plays)
            play.Time += seconds * play.State.Speed * play.State.Motion.Pace(parameters) / play.State.Motion.Length;
    }

    public RootMotion MixRootMotion(AnimatorParameters parameters)
    {
        RootMotion mix = default;
        for (int i = 0; i < _plays.Count; i++)
        {
            RootMotion own = _plays[i].State.Motion.RootMotionAt(_plays[i].Phase, parameters);
            mix = new RootMotion(mix.Velocity + own.Velocity * WeightOf(i), mix.TurnRate + own.TurnRate * WeightOf(i));
        }

        return mix;
    }

    public void MixChannels(ReadOnlySpan<float> rest, AnimatorParameters parameters, Span<float> mix)
    {
        Span<float> own = stackalloc float[rest.Length];
        mix.Clear();
        for (int i = 0; i < _plays.Count; i++)
        {
            rest.CopyTo(own);
            _plays[i].State.Motion.Sample(_plays[i].Phase, parameters, own);
            float weight = WeightOf(i);
            for (int channel = 0; channel < mix.Length; channel++)
                mix[channel] += own[channel] * weight;
        }
    }

    private float WeightOf(int index)
    {
        float newest = IsBlending && _blend > 0f ? Scalar.SmoothFraction(0f, _blend, _blended) : 1f;
        return index == _plays.Count - 1 ? newest : _plays[index].Share * (1f - newest);
    }

    private void DropFaintest()
    {
        // The last stays whatever its share, since it is about to be reported as the state being left.
        int faintest = 0;
        for (int i = 1; i < _plays.Count - 1; i++)
            faintest = _plays[i].Share < _plays[faintest].Share ? i : faintest;

        float remaining = 1f - _plays[faintest].Share;
        _plays.RemoveAt(faintest);
        foreach (ref Play play in Plays)
            play.Share /= remaining;
    }

    private struct Play
    {
        public AnimatorState State;

        // A float would stutter after some hours of one idle loop.
        public double Time;

        /// <summary>Its part of the mix that the newest state is fading in over.</summary>
        public float Share;

        public readonly StateInfo Info => new(State, (float)Time);

        public readonly float Phase => (float)(State.Motion.Loops ? Time - Math.Floor(Time) : Math.Min(Time, 1));
    }
}
