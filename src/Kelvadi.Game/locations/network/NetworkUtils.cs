namespace Kelvadi.Game.Locations;

/// <summary>Small questions for the network.</summary>
public static class NetworkUtils
{
    /// <summary>A routine that tells whether anything at all answers at an address in time.</summary>
    public static IEnumerator<Wait> IsUrlExist(string url, int timeOutMs, Action<bool> answer)
    {
        WebRequest probe = World.Current.Web.Send(HttpMethod.Head, url, null, TimeSpan.FromMilliseconds(timeOutMs));
        yield return Wait.Until(() => probe.IsDone);
        answer(probe.Status != 0);
    }
}
