namespace Kelvadi.Game.Foundation;

/// <summary>
/// The markers that wait on the mini-map's edge for far places. Two places in nearly the same direction would cover each other
/// there, so each is moved along the edge, as little as it takes, until it lies beside its neighbours.
/// </summary>
internal sealed class MapEdge
{
    private const int Rounds = 4;

    private readonly List<Placed> _placed = [];
    private int _frame = -1;

    /// <summary>Takes a marker for this frame's edge. A map that is put away places none, so a new frame starts afresh.</summary>
    public void Add(MapMarker marker, float angle, float radius)
    {
        if (World.Current.Time.Frame != _frame)
        {
            _frame = World.Current.Time.Frame;
            _placed.Clear();
        }

        _placed.Add(new Placed(marker, angle, radius));
    }

    /// <summary>Puts this frame's markers on the edge, and forgets them.</summary>
    public void Place()
    {
        SortByAngle();
        for (int round = 0; round < Rounds; round++)
            MakeRoom();

        foreach (Placed placed in _placed)
            placed.Marker.setLocalPos(new Vector2(MathF.Cos(placed.Angle), MathF.Sin(placed.Angle)) * placed.Radius);

        _placed.Clear();
    }

    private void SortByAngle()
    {
        for (int next = 1; next < _placed.Count; next++)
        {
            Placed moving = _placed[next];
            int at = next;
            for (; at > 0 && _placed[at - 1].Angle > moving.Angle; at--)
                _placed[at] = _placed[at - 1];

            _placed[at] = moving;
        }
    }

    /// <summary>Pushes each pair of neighbours apart by half of what they overlap, the last and the first included.</summary>
    private void MakeRoom()
    {
        int count = _placed.Count;
        if (count < 2)
            return;

        for (int index = 0; index < count; index++)
        {
            (Placed one, Placed other) = (_placed[index], _placed[(index + 1) % count]);
            float gap = other.Angle - one.Angle;
            if (gap < 0f)
                gap += MathF.Tau;

            float wanted = (one.Size + other.Size) / 2f / MathF.Max(1f, MathF.Min(one.Radius, other.Radius));
            float push = (wanted - gap) / 2f;
            if (push <= 0f || wanted * count >= MathF.Tau)
                continue;

            _placed[index] = one with { Angle = one.Angle - push };
            _placed[(index + 1) % count] = other with { Angle = other.Angle + push };
        }
    }

    private readonly record struct Placed(MapMarker Marker, float Angle, float Radius)
    {
        public float Size => Marker.markerSize;
    }
}
