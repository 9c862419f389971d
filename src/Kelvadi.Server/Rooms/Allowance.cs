using System.Diagnostics;

namespace Kelvadi.Server.Rooms;

/// <summary>A rate limit that saves up while it is not used, as far as a burst.</summary>
internal sealed class Allowance(int perSecond, int burst)
{
    private double _spent;
    private long _lastSpent = Stopwatch.GetTimestamp();

    public bool TrySpend()
    {
        long now = Stopwatch.GetTimestamp();
        _spent = Math.Max(0, _spent - Stopwatch.GetElapsedTime(_lastSpent, now).TotalSeconds * perSecond);
        _lastSpent = now;
        if (_spent + 1 > burst)
            return false;

        _spent++;
        return true;
    }
}
