namespace Kelvadi.Services.Phone;

/// <summary>Hands web pages to the host's browser, and nothing else. A store address opens the store-page setting.</summary>
public sealed class LinkOpener
{
    public const string StorePrefix = "market://details?id=";

    private readonly List<string> _opened = [];

    /// <summary>The pages of this run, oldest first.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https";

    public void OpenStorePage(string appId) => Open(StorePrefix + Uri.EscapeDataString(appId));

    public void Open(string address)
    {
        World world = World.Current;
        if (address.StartsWith(StorePrefix, StringComparison.Ordinal))
            address = $"{world.Settings["StorePage"]}?id={address[StorePrefix.Length..]}";

        if (!IsWebAddress(address))
        {
            world.Log.Warning($"'{address}' is not a web page, so it stays closed.");
            return;
        }

        _opened.Add(new Uri(address).AbsoluteUri);
        world.Options.Browser?.Invoke(_opened[^1]);
    }
}
