namespace Kelvadi.Game.Locations;

/// <summary>The addresses of the locations on a server, and small errands on the network.</summary>
public static class NetworkUtils
{
    public const string Platform = "desktop";

    private const int LongestIconSide = 1024;

    private static readonly ILog Log = LogManager.GetLogger(nameof(NetworkUtils));

    public static string GetRelativeBaseUrl() =>
        $"/games/{World.Current.Settings["ApplicationId"]}/bundles/{Platform}/v{BundleUtils.Scheme}/";

    public static string GetRelativeBundleListUrl() => GetRelativeBaseUrl() + "list";

    public static string GetRelativeBundleUrl(string name) => $"{GetRelativeBaseUrl()}{name}/{name}.bundle";

    public static string GetRelativeBundleDescUrl(string name) => $"{GetRelativeBaseUrl()}{name}/{name}.desc";

    public static string GetRelativeBundleIconUrl(string name) => $"{GetRelativeBaseUrl()}{name}/{name}.icon";

    public static string GetBaseDataPath(string server) => server + GetRelativeBaseUrl();

    public static string GetBundleListUrl(string server) => server + GetRelativeBundleListUrl();

    public static string GetBundleUrl(string server, string name) => server + GetRelativeBundleUrl(name);

    public static string GetBundleDescUrl(string server, string name) => server + GetRelativeBundleDescUrl(name);

    public static string GetBundleIconUrl(string server, string name) => server + GetRelativeBundleIconUrl(name);

    /// <summary>Steps for a <see cref="RoutineWithData"/>, whose result is whether the picture is now in the file.</summary>
    public static IEnumerator<object> DownloadImage(string url, string path)
    {
        WebRequest request = World.Current.Web.Get(url);
        yield return Wait.Until(() => request.IsDone);

        // A page that is no picture must not replace a good one.
        if (Picture.Decode(request.Bytes) is not { Width: <= LongestIconSide, Height: <= LongestIconSide })
        {
            Log.Err("Download image error: " + (request.Error ?? "it is no picture, or too large a one"));
            yield return false;
            yield break;
        }

        string folder = Path.GetDirectoryName(path)!;
        yield return BundleUtils.CreateDir(folder)
            && FileUtils.Attempt(() => File.WriteAllBytes(path, request.Bytes), "Error saving image");
    }

    /// <summary>A routine that tells whether anything at all answers at an address in time.</summary>
    public static IEnumerator<Wait> IsUrlExist(string url, int timeOutMs, Action<bool> answer)
    {
        WebRequest probe = World.Current.Web.Send(HttpMethod.Head, url, null, TimeSpan.FromMilliseconds(timeOutMs));
        yield return Wait.Until(() => probe.IsDone);
        answer(probe.Status != 0);
    }
}
