using System.Text.Json.Nodes;

namespace Kelvadi.Game.Store;

/// <summary>An app that a descriptor names.</summary>
public sealed record AppItem(string AppTitle, string IconUrl, string Id)
{
    public const string KEY_ANDROID = "-Android";

    private const string KEY_APP_TITLE = "AppTitle";
    private const string KEY_IMAGE_URL = "IconUrl";
    private const string KEY_ID = "Id";

    /// <summary>An icon's address may begin with <c>{Server}</c>, as a setting may.</summary>
    public static AppItem parseItem(JsonNode? node) => node is null
        ? throw new FormatException("An app is missing.")
        : new(TextOf(node, KEY_APP_TITLE), World.Current.Settings.Expand(TextOf(node, KEY_IMAGE_URL)), TextOf(node, KEY_ID));

    public static string TextOf(JsonNode node, string key) => (string?)node[key] ?? "";

    /// <summary>Whether this is how reading a malformed descriptor fails.</summary>
    public static bool IsMalformed(Exception failure) =>
        failure is System.Text.Json.JsonException or FormatException or InvalidOperationException or ArgumentException;
}
