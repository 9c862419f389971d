using System.Globalization;

namespace Kelvadi.Protocol;

/// <summary>A chat message as it travels: the view id of the speaker's avatar, a colon, and the text.</summary>
public static class ChatPayload
{
    public static string Compose(int viewId, string text) => $"{viewId}:{Shorten(text, Limits.ChatMessageLength)}";

    /// <summary>Later colons belong to the text, which is cut to its limit.</summary>
    public static bool TryParse(string payload, out int viewId, out string text)
    {
        int colon = payload.IndexOf(':');
        text = Shorten(payload[(colon + 1)..], Limits.ChatMessageLength);
        return int.TryParse(payload.AsSpan(0, Math.Max(colon, 0)), NumberStyles.None, CultureInfo.InvariantCulture, out viewId);
    }

    /// <summary>Cuts a text to a length without splitting a character, however many code units that is made of.</summary>
    public static string Shorten(string text, int length)
    {
        int end = 0;
        while (end < text.Length && StringInfo.GetNextTextElementLength(text, end) is int next && end + next <= length)
            end += next;

        return text[..end];
    }
}
