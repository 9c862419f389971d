using System.Text;

namespace Kelvadi.Engine.Web;

/// <summary>A request under way. Poll <see cref="IsDone"/>; the rest means nothing until then.</summary>
public sealed class WebRequest
{
    private readonly CancellationTokenSource _abort;
    private readonly Task _exchange;

    internal WebRequest(Lazy<HttpClient> client, Func<HttpRequestMessage> compose, TimeSpan timeout)
    {
        _abort = new CancellationTokenSource(timeout);
        _exchange = Task.Run(() => Exchange(client.Value, compose));
    }

    public bool IsDone => _exchange.IsCompleted;

    /// <summary>Why the request failed, or null when it succeeded. An error status is a failure.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public void Abort() => _abort.Cancel();

    private async Task Exchange(HttpClient client, Func<HttpRequestMessage> compose)
    {
        try
        {
            using HttpRequestMessage request = compose();
            using HttpResponseMessage answer = await client.SendAsync(request, _abort.Token);
            Status = (int)answer.StatusCode;
            Bytes = await answer.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(_abort.Token);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, from a malformed address to a time-out, the caller has the same thing to do.
            Error = failure.Message;
        }
    }
}
