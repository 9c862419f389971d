namespace Kelvadi.Engine;

/// <summary>Time as the frame loop counts it. For the date and the hour, see <see cref="World.Clock"/>.</summary>
public sealed class FrameTime
{
    /// <summary>The scaled seconds that one physics step covers.</summary>
    public const float StepLength = 0.02f;

    // After a hitch the game slows down rather than leaping ahead, which also bounds the steps of one frame.
    private const float LongestFrame = 0.2f;

    private double _unstepped;
    private float _frameDelta;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Stops game time from outside the game, whatever scale the game sets meanwhile.</summary>
    public bool IsHeld { get; set; }

    /// <summary>The scaled seconds that this frame covers or, inside a physics step, that the step covers.</summary>
    public float Delta => IsStepping ? StepLength : _frameDelta;

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public int Frame { get; private set; }

    public bool IsStepping { get; private set; }

    /// <summary>How far the frame has got from the last physics step to the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)(_unstepped / StepLength));

    internal void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestFrame);
        UnscaledElapsed += UnscaledDelta;
        _frameDelta = IsHeld ? 0f : UnscaledDelta * Scale;
        Elapsed += _frameDelta;
        _unstepped += _frameDelta;
    }

    /// <summary>Enters the next physics step, if this frame still owes one.</summary>
    internal bool NextStep()
    {
        IsStepping = _unstepped >= StepLength;
        if (IsStepping)
            _unstepped -= StepLength;

        return IsStepping;
    }
}
