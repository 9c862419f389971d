namespace Kelvadi.Game.Family;

/// <summary>A stretch of the game clock over which a stat counts as constant.</summary>
public sealed class TimelineSector(long start, long end, float speed)
{
    public long StartTime { get; private set; } = start;

    public long EndTime => end;

    /// <summary>The stat's value, which is what drives growth.</summary>
    public float Speed => speed;

    /// <summary>Makes this sector start where another ends.</summary>
    public void Align(TimelineSector s) => StartTime = s.EndTime;
}

/// <summary>One stat through time, as sectors in order.</summary>
public sealed class Timeline
{
    private readonly SortedList<long, TimelineSector> _line = [];

    public SortedList<long, TimelineSector> Line => _line;

    public TimelineSector First => GetByIndex(0);

    /// <summary>A sector that takes no time, or runs backwards, is left out.</summary>
    public void AddSector(long start, long end, float speed)
    {
        if (start < end)
            _line.Add(start, new TimelineSector(start, end, speed));
    }

    public TimelineSector GetByIndex(int index) => _line.GetValueAtIndex(index);

    public void MoveToNext(TimelineSector s) => First.Align(s);
}
