using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>
/// Moves a copy along the path that its owner reports. It plays the reports back by the owner's own clock and a little late,
/// so that there is nearly always a next one to move towards, however unevenly they arrive.
/// </summary>
public sealed class TransformSynchronizer : Component
{
    private const double Delay = 1.5 * OnlineService.StreamInterval;

    // A clock that is further off than this belongs to a new owner, or the connection has stalled: begin afresh.
    private const double LargestDrift = 1.0;
    private const float DriftCorrectionRate = 1f;

    // Nothing runs this far between two reports; a longer move is a change of place.
    private const float LeapDistance = 8f;

    private readonly Queue<Report> _ahead = new();
    private NetObject _identity = null!;
    private Report? _behind;
    private double _playhead;
    private double _newest;

    protected override void WhenCreated() => _identity = Object.Get<NetObject>();

    protected override void EveryFrame()
    {
        if (_behind is not { } behind || _identity.IsMine)
            return;

        // On average the newest report is half an interval old, so that is what the playhead is steered to trail it by.
        double lag = _newest + OnlineService.StreamInterval / 2 - Delay - _playhead;
        _playhead += Time.UnscaledDelta * (1 + DriftCorrectionRate * lag);
        while (_ahead.TryPeek(out Report reached) && reached.Time <= _playhead)
            _behind = behind = _ahead.Dequeue();

        bool isMoving = _ahead.TryPeek(out Report next) && Vector3.Distance(behind.Position, next.Position) < LeapDistance;
        float progress = isMoving ? (float)((_playhead - behind.Time) / (next.Time - behind.Time)) : 0f;
        Object.Position = isMoving ? behind.Position.Towards(next.Position, progress) : behind.Position;
        Object.Rotation = isMoving ? behind.Rotation.Towards(next.Rotation, progress) : behind.Rotation;
    }

    internal void Add(ObjectState state, double time)
    {
        var report = new Report(time, state.Position, state.Rotation);
        if (_behind is null || time <= _newest || Math.Abs(time - Delay - _playhead) > LargestDrift)
        {
            _ahead.Clear();
            _playhead = time - Delay;
            _behind = new Report(_playhead, Object.Position, Object.Rotation);
        }

        _ahead.Enqueue(report);
        _newest = time;
    }

    private readonly record struct Report(double Time, Vector3 Position, Quaternion Rotation);
}
