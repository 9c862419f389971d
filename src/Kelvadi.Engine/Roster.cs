namespace Kelvadi.Engine;

/// <summary>
/// An ordered set that may change while it is being walked, as it does whenever a hook switches something on or off.
/// A walk skips members that have left and does not reach those that joined after it began. Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T member)
    {
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!_slotOf.Remove(member, out int slot))
            return;

        _slots[slot] = null;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        // Waiting until half the slots are gaps keeps removal cheap however many members there are.
        if (_walks > 0 || _slots.Count <= 2 * Count)
            return;

        _slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Walk : IDisposable
    {
        private readonly Roster<T> _roster;
        private readonly int _end;
        private int _next;

        internal Walk(Roster<T> roster)
        {
            _roster = roster;
            _end = roster._slots.Count;
            roster._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_roster._slots[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            _roster._walks--;
            _roster.CloseGaps();
        }
    }
}
