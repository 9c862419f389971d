namespace Kelvadi.Game.Store;

/// <summary>A sector's share of the chances.</summary>
public sealed record FortuneWheelSector(int Probability = 100);

/// <summary>Picks a sector and turns the wheel to it. The sectors are listed from the highest number down.</summary>
public sealed class FortuneWheelManager : Component
{
    public const float TurnSeconds = 4f;

    private const int FullTurn = 360;
    private const int ExtraTurns = 5;

    private bool _isStarted;
    private float _finalAngle;
    private float _startAngle;
    private float _currentLerpRotationTime;
    private int _finalSectorIndex;

    public event Action<int>? OnSpinOver;

    public required SceneObject Circle { get; init; }

    public required FortuneWheelSector[] Sectors { get; init; }

    /// <summary>The number of the sector that a turn under way will stop on.</summary>
    public int? PendingSector => _isStarted ? _finalSectorIndex : null;

    /// <param name="forceIndex">The number of the sector to stop on, or -1 to leave it to chance.</param>
    public void TurnWheel(int forceIndex)
    {
        int position = forceIndex < 0 ? PickByWeight() : Sectors.Length - forceIndex;
        _finalSectorIndex = Sectors.Length - position;
        _finalAngle = (position + 1) * (FullTurn / Sectors.Length) + ExtraTurns * FullTurn;
        (_currentLerpRotationTime, _isStarted) = (0f, true);
    }

    protected override void EveryFrame()
    {
        if (!_isStarted)
            return;

        _currentLerpRotationTime = MathF.Min(_currentLerpRotationTime + Time.Delta, TurnSeconds);
        float t = _currentLerpRotationTime / TurnSeconds;
        float eased = t * t * t * (t * (6f * t - 15f) + 10f);
        Circle.LocalRotation = Quaternion.Euler(0f, 0f, Scalar.Lerp(_startAngle, _finalAngle, eased));
        if (t < 1f)
            return;

        (_isStarted, _startAngle) = (false, _finalAngle % FullTurn);
        OnSpinOver?.Invoke(_finalSectorIndex);
    }

    private int PickByWeight()
    {
        int drawn = Chance.Range(1, Sectors.Sum(sector => sector.Probability));
        return Array.FindIndex(Sectors, sector => (drawn -= sector.Probability) <= 0);
    }
}
