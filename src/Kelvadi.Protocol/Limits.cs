namespace Kelvadi.Protocol;

/// <summary>The bounds that the server holds every client to. A client that steps over one is dropped.</summary>
public static class Limits
{
    public const int MessageBytes = 16 * 1024;
    public const int MessagesPerSecond = 200;

    /// <summary>What may arrive at once after a quiet spell, as when a scene starts or a connection hiccups.</summary>
    public const int MessageBurst = 1000;

    public const int PlayersPerRoom = 6;
    public const int ObjectsPerRoom = 200;
    public const int ObjectsPerPlayer = 1;
    public const int BufferedCallsPerObject = 4;

    /// <summary>Each player hands out view ids from a range of its own, so an object can exist before the server has heard of it.</summary>
    public const int ViewIdsPerPlayer = 10_000;

    public const int ValuesPerList = 16;
    public const int NameLength = 64;

    /// <summary>How far from the origin, in metres, anything can be.</summary>
    public const float WorldRadius = 10_000f;

    public const int ChatMessageLength = 140;
    public const int ChatHistory = 25;
    public const int ChatMessagesPerSecond = 1;
    public const int ChatBurst = 10;
}
