namespace Kelvadi.Game.Store;

/// <summary>How the data-bound windows report what the player did.</summary>
public sealed record AnalyticsEventSignal(string Event);
