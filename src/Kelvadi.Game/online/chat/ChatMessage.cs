namespace Kelvadi.Game.Online;

/// <summary>Something said in the room, with the view id of the speaker's avatar.</summary>
public sealed record ChatMessage(int ViewId, string Nickname, string Message)
{
    /// <returns>Null for a payload that is malformed.</returns>
    public static ChatMessage? FromRaw(string user, string payload) =>
        ChatPayload.TryParse(payload, out int viewId, out string text) ? new ChatMessage(viewId, user, text) : null;
}

/// <summary>One row of the chat window.</summary>
public sealed class ChatMsg : Component
{
    public required Image icon { get; init; }

    /// <summary>Reads markup.</summary>
    public required Label authorName { get; init; }

    /// <summary>Must not read markup.</summary>
    public required Label msgText { get; init; }
}
