namespace Kelvadi.Game.Story;

/// <summary>What a creature counts as, for quests and for the kill tally.</summary>
public sealed record ItemName(string name);
