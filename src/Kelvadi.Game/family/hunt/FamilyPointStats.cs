namespace Kelvadi.Game.Family;

/// <summary>
/// The middle of the family's formation, carried by the player's animal. Its scale is how widely the followers spread.
/// </summary>
public sealed class FamilyPointStats : Component
{
    private const float PaceRate = 8f;
    private const float SlowestTravel = 0.8f;

    // The footprint before the last is one or two strides back, which is just behind what the camera sees.
    private const float Stride = 2.5f;

    private Vector3 _lastPosition;
    private Vector3 _lastFootprint;

    /// <summary>A follower this near its place has joined the formation.</summary>
    public float SmallRadius { get; init; }

    /// <summary>A follower this far from its place has dropped out of it.</summary>
    public float BigRadius { get; init; }

    /// <summary>How fast the player really goes forward, whatever the joystick asks for.</summary>
    public float Pace { get; private set; }

    public bool IsUnderWay => Pace > SlowestTravel;

    /// <summary>A place just behind the player where it has been, and so one where a follower can be.</summary>
    public Vector3 Footprint { get; private set; }

    protected override void EveryLateFrame()
    {
        Vector3 position = Object.Root.Position;
        Vector3 move = position - _lastPosition;
        _lastPosition = position;
        if (move.Length() > Stride)
        {
            Footprint = _lastFootprint = position;
            return;
        }

        if (Time.Delta > 0f)
            Pace = Scalar.Lerp(Pace, Vector3.Dot(move, Object.Forward) / Time.Delta, Scalar.Damping(PaceRate, Time.Delta));
        if (Vector3.Distance(position, _lastFootprint) > Stride)
            (Footprint, _lastFootprint) = (_lastFootprint, position);
    }
}
