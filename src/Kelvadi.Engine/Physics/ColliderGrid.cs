/*
 * Files colliders under the map squares their bounds cover, so that a search goes through the
 * lists of its own squares and _vast instead of the whole world. NoteMove only queues an entry;
 * CatchUp refiles what is queued, and Near and Extent call it first so that they work with
 * refreshed bounds. Searches share one result list and a running number, so a second call of Near
 * overwrites the result of the first.
 */
namespace Kelvadi.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. They are filed by map square in a table that wraps round, so the world needs no known
/// size; one that stands still costs nothing.
/// </summary>
internal sealed class ColliderGrid
{
    public const float SquareSize = 4f;

    private const int Side = 128;
    /// <summary>
    /// A collider over more squares than this, such as 17 by 16, is kept in _vast, which every
    /// search goes through, and in no square.
    /// </summary>
    private const int MostSquares = 256;

    private readonly List<Entry>?[] _squares = new List<Entry>?[Side * Side];
    private readonly Stack<List<Entry>> _spareLists = new();
    private readonly List<Entry> _vast = [];
    private readonly Dictionary<Collider, Entry> _entries = [];
    private readonly List<Entry> _moved = [];
    private readonly List<Collider> _found = [];
    private Bounds _extent = Bounds.Empty;
    private long _search;

    /// <summary>Tells where a collider without a carrier has appeared or vanished; a move is both.</summary>
    public event Action<Bounds>? SceneryChanged;

    /// <summary>A box around everything that has ever been filed.</summary>
    public Bounds Extent
    {
        get
        {
            CatchUp();
            return _extent;
        }
    }

    public void Add(Collider collider)
    {
        _entries.Add(collider, new Entry(collider));
        NoteMove(collider);

        // An object tells of a move only if its placement has been read since the last one.
        _ = collider.Object.PlacementVersion;
    }

    public void Remove(Collider collider)
    {
        if (!_entries.Remove(collider, out Entry? entry))
            return;

        // The entry may still be queued in _moved; without the flag, CatchUp passes over it
        // instead of filing a removed collider again.
        entry.HasMoved = false;
        Unfile(entry);
        Announce(entry);
    }

    public void NoteMove(Collider collider)
    {
        Entry entry = _entries[collider];
        if (!entry.HasMoved)
            _moved.Add(entry);

        entry.HasMoved = true;
    }

    /// <summary>The colliders whose bounds overlap a box. The list is good until the next search.</summary>
    public List<Collider> Near(Bounds box)
    {
        CatchUp();
        _search++;
        _found.Clear();
        Collect(_vast, box);
        var range = Range.Of(box);
        // Past 128 squares a side the table wraps onto lists already visited, so a huge box costs
        // one pass over the table at most.
        for (int z = 0; z < Math.Min(range.Depth, Side); z++)
        {
            for (int x = 0; x < Math.Min(range.Width, Side); x++)
            {
                if (Square(range.X + x, range.Z + z) is { } entries)
                    Collect(entries, box);
            }
        }

        return _found;
    }

    public void CatchUp()
    {
        foreach (Entry entry in _moved)
        {
            if (entry.HasMoved)
                Refile(entry);
        }

        _moved.Clear();
    }

    private void Collect(List<Entry> entries, Bounds box)
    {
        foreach (Entry entry in entries)
        {
            // A collider filed in several squares is met several times, and its search number lets
            // it in once. The overlap test drops those from squares a multiple of 128 away, which
            // share the same list.
            if (entry.Search != _search && entry.Bounds.Overlaps(box))
            {
                entry.Search = _search;
                _found.Add(entry.Collider);
            }
        }
    }

    private void Refile(Entry entry)
    {
        // Listeners hear of the old bounds, then of the new. At the first filing the old ones are
        // Bounds.Empty, for which Announce stays silent.
        Announce(entry);
        (entry.Bounds, entry.HasMoved) = (entry.Collider.Bounds, false);
        Announce(entry);
        if (entry.Bounds.Size.IsAllFinite)
            _extent = _extent.Including(entry.Bounds);

        var range = Range.Of(entry.Bounds);
        // A move within the same squares needs new bounds only; the lists stay as they are.
        if (range == entry.Range)
            return;

        Unfile(entry);
        entry.Range = range;
        if (range.IsVast)
            _vast.Add(entry);

        for (int i = 0; i < range.FiledSquares; i++)
            (Square(range, i) ??= _spareLists.TryPop(out List<Entry>? spare) ? spare : []).Add(entry);
    }

    private void Unfile(Entry entry)
    {
        if (entry.Range.IsVast)
            _vast.Remove(entry);

        // Must run with the range the entry was filed under, before that is replaced. A new
        // entry's range has no squares, so nothing is removed.
        for (int i = 0; i < entry.Range.FiledSquares; i++)
        {
            ref List<Entry>? square = ref Square(entry.Range, i);
            square!.Remove(entry);
            if (square.Count > 0)
                continue;

            _spareLists.Push(square);
            square = null;
        }
    }

    private void Announce(Entry entry)
    {
        if (entry.Collider is { Carrier: null, IsTrigger: false } && entry.Bounds != Bounds.Empty)
            SceneryChanged?.Invoke(entry.Bounds);
    }

    private ref List<Entry>? Square(Range range, int index) =>
        ref Square(range.X + index % range.Width, range.Z + index / range.Width);

    /// <summary>
    /// The mask wraps negative squares too: -1 lands on 127, and 128 on 0.
    /// </summary>
    private ref List<Entry>? Square(int x, int z) => ref _squares[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private sealed class Entry(Collider collider)
    {
        public Bounds Bounds = Bounds.Empty;
        public Range Range;
        public long Search;
        public bool HasMoved;

        public Collider Collider => collider;
    }

    private readonly record struct Range(int X, int Z, int Width, int Depth)
    {
        public bool IsVast => (long)Width * Depth > MostSquares;

        public int FiledSquares => IsVast ? 0 : Width * Depth;

        public static Range Of(Bounds box)
        {
            // Rounding down keeps squares even across zero: x from -1 to 5 runs from square -1 to
            // 1, a width of 3.
            Vector3 first = Vector3.Round(box.Min / SquareSize, MidpointRounding.ToNegativeInfinity);
            Vector3 count = Vector3.Round(box.Max / SquareSize, MidpointRounding.ToNegativeInfinity) - first + Vector3.One;
            return new Range((int)first.X, (int)first.Z, (int)count.X, (int)count.Z);
        }
    }
}
