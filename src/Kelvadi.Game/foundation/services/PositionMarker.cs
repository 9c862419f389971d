namespace Kelvadi.Game.Foundation;

/// <summary>A named place that code can look up.</summary>
public sealed class PositionMarker : Component
{
    public required string Tag { get; init; }
}
