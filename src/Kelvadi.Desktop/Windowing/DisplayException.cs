namespace Kelvadi.Desktop.Windowing;

/// <summary>This machine cannot show the game. The message is one line, fit for the player to read.</summary>
public sealed class DisplayException(string message) : Exception(message);
