namespace Kelvadi.Engine.Web;

/// <summary>Makes HTTP requests without ever blocking a frame. Certificates are validated in the standard way.</summary>
public sealed class WebAccess : IDisposable
{
    private const int LargestAnswer = 8 * 1024 * 1024;

    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(30);

    // A redirect is not followed: it could take a request, and any password in it, to another host.
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswer,
    });

    public WebRequest Get(string address, TimeSpan? timeout = null) => Send(HttpMethod.Get, address, null, timeout);

    public WebRequest Send(HttpMethod method, string address, HttpContent? body, TimeSpan? timeout = null) =>
        new(_client, () => new HttpRequestMessage(method, address) { Content = body }, timeout ?? UsualTimeout);

    /// <summary>For work on another thread: the answer as soon as its headers have come, with the body still to be read.</summary>
    public Task<HttpResponseMessage> Open(string address, CancellationToken abort) =>
        _client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abort);

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }
}
