/*
 * Turns the pairs found in each physics step into began, goes-on and ended calls. Note marks a
 * pair, then Report ends the meetings left unmarked, tells the rest and clears their marks for the
 * next step. EndAllOf ends a collider's meetings at once, between steps or from within a listener.
 * Ended meetings go to a pool for reuse.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>Remembers which colliders are inside or touching each other, and tells their objects when that changes.</summary>
internal sealed class Meetings
{
    /// <summary>
    /// The flag is part of the key, so if a collider becomes a trigger while touching, the contact
    /// ends and a trigger meeting begins.
    /// </summary>
    private readonly Dictionary<(Collider, Collider, bool), Meeting> _byPair = [];
    private readonly Roster<Meeting> _all = new();
    private readonly Stack<Meeting> _spare = new();

    private enum News
    {
        Began,
        GoesOn,
        Ended,
    }

    /// <summary>Notes that the two meet in this step. Nobody is told before <see cref="Report"/>.</summary>
    public void Note(Collider visitor, Collider other)
    {
        bool isTrigger = visitor.IsTrigger || other.IsTrigger;
        // Two visitors can each find the other in the same step. Looking the pair up both ways
        // round keeps that one meeting.
        if (!_byPair.TryGetValue((visitor, other, isTrigger), out Meeting? meeting)
            && !_byPair.TryGetValue((other, visitor, isTrigger), out meeting))
        {
            meeting = _spare.TryPop(out Meeting? spare) ? spare : new Meeting();
            (meeting.Pair, meeting.SidesTold) = ((visitor, other, isTrigger), 0);
            _byPair.Add(meeting.Pair, meeting);
            _all.Add(meeting);
        }

        meeting.IsNoted = true;
    }

    /// <summary>Exits come first, so that whoever steps from one zone into the next ends up in the new one.</summary>
    public void Report()
    {
        // End takes meetings out of the roster during this loop, and listeners may do so during
        // the next, so its enumeration has to bear removal.
        foreach (Meeting meeting in _all)
        {
            if (!meeting.IsNoted)
                End(meeting);
        }

        foreach (Meeting meeting in _all)
        {
            // The first listener may end the meeting, as a pickup does by vanishing.
            for (int side = 0; side < 2 && meeting.IsNoted; side++)
            {
                News news = side < meeting.SidesTold ? News.GoesOn : News.Began;
                // Counted before the call, so a listener that ends the meeting from its own entry
                // still hears the exit. From 0, both sides hear Began and the count reaches 2; in
                // the next step both hear GoesOn.
                meeting.SidesTold = Math.Max(meeting.SidesTold, side + 1);
                Tell(meeting.Pair, side, news);
            }

            meeting.IsNoted = false;
        }
    }

    public void EndAllOf(Collider collider)
    {
        foreach (Meeting meeting in _all)
        {
            if (meeting.Pair.Visitor == collider || meeting.Pair.Other == collider)
                End(meeting);
        }
    }

    private static void Tell((Collider Visitor, Collider Other, bool IsTrigger) pair, int side, News news)
    {
        (Collider hearer, Collider other) = side == 0 ? (pair.Other, pair.Visitor) : (pair.Visitor, pair.Other);
        if (pair.IsTrigger)
        {
            // The lambdas are static and get the other collider as an argument, so telling creates
            // no closures.
            hearer.Object.Tell<ITriggerListener, Collider>(other, news switch
            {
                News.Began => static (listener, other) => listener.WhenTriggerEntered(other),
                News.GoesOn => static (listener, other) => listener.WhileInTrigger(other),
                _ => static (listener, other) => listener.WhenTriggerExited(other),
            });
        }
        else
        {
            hearer.Object.Tell<IContactListener, Collider>(other, news switch
            {
                News.Began => static (listener, other) => listener.WhenContactBegan(other),
                News.GoesOn => static (listener, other) => listener.WhileInContact(other),
                _ => static (listener, other) => listener.WhenContactEnded(other),
            });
        }
    }

    /// <summary>
    /// The meeting is unlisted and unmarked before anyone is told, so a listener that disables a
    /// collider in reply can't find it again, and Report stops telling it. Only sides that heard
    /// the beginning hear the end.
    /// </summary>
    private void End(Meeting meeting)
    {
        _byPair.Remove(meeting.Pair);
        _all.Remove(meeting);
        meeting.IsNoted = false;
        for (int side = 0; side < meeting.SidesTold; side++)
            Tell(meeting.Pair, side, News.Ended);

        // Cleared only after the calls that read it, so that the pool doesn't keep dead colliders
        // in memory.
        meeting.Pair = default;
        _spare.Push(meeting);
    }

    private sealed class Meeting
    {
        public (Collider Visitor, Collider Other, bool IsTrigger) Pair;
        public int SidesTold;
        public bool IsNoted;
    }
}
