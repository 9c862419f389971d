namespace Kelvadi.Game.Locations;

/// <summary>
/// Streams one address into a file. Its handlers are called on any thread, but never once it has ended or been cancelled, so
/// a new transfer into the same file can begin at once.
/// </summary>
public sealed class DownloadController
{
    public const float LongestSilence = 60f;

    private const int LargestFile = 8 * 1024 * 1024;
    private const int FragmentSize = 16 * 1024;
    private const int LongestQuote = 200;
    private const string Unfinished = "Error downloading file";

    private readonly DebugLog _log = World.Current.Log;
    private readonly CancellationTokenSource _abort = new();
    private readonly Lock _gate = new();
    private readonly string _filePath;
    private readonly Action _onOk;
    private readonly Action _onError;
    private readonly Action<float> _onProgress;
    private FileStream? _fileStream;
    private float _silence;
    private bool _hasEnded;

    public DownloadController(string url, string filePath, Action onOk, Action onError, Action<float> onProgress)
    {
        (_filePath, _onOk, _onError, _onProgress) = (filePath, onOk, onError, onProgress);
        WebAccess web = World.Current.Web;
        _ = Task.Run(() => Transfer(web, url));
    }

    /// <summary>Leaves no partial file, and reports nothing.</summary>
    public void CancelDownload() => End(keepsFile: false, () => { });

    /// <summary>Fails the transfer once too many seconds have passed without a byte.</summary>
    public void CountSilence(float seconds)
    {
        lock (_gate)
        {
            if ((_silence += seconds) > LongestSilence)
                Fail($"{Unfinished}: the server has fallen silent");
        }
    }

    private async Task Transfer(WebAccess web, string url)
    {
        try
        {
            using HttpResponseMessage answer = await web.Open(url, _abort.Token);
            Stream body = await answer.Content.ReadAsStreamAsync(_abort.Token);
            if (!answer.IsSuccessStatusCode)
            {
                char[] quote = new char[LongestQuote];
                int quoted = await new StreamReader(body).ReadBlockAsync(quote, _abort.Token);
                Fail(string.Format(
                    "Request finished Successfully, but the server sent an error. Status Code: {0}-{1} Message: {2}",
                    (int)answer.StatusCode, answer.ReasonPhrase, new string(quote, 0, quoted)));
                return;
            }

            byte[] fragment = new byte[FragmentSize];
            while (await body.ReadAsync(fragment, _abort.Token) is > 0 and var length)
                Append(fragment.AsSpan(0, length), answer.Content.Headers.ContentLength);

            End(keepsFile: true, _onOk);
        }
        catch (Exception failure)
        {
            // From a broken connection to a full disk, the caller has the same thing to do.
            Fail($"{Unfinished}: {failure.Message}");
        }
    }

    private void Append(ReadOnlySpan<byte> fragment, long? total)
    {
        lock (_gate)
        {
            if (_hasEnded)
                return;

            // Unbuffered, so that a full disk shows here and not when the file is closed.
            _fileStream ??= new FileStream(_filePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            if (_fileStream.Position + fragment.Length > LargestFile)
                throw new IOException($"it is larger than {LargestFile} bytes");

            _fileStream.Write(fragment);
            _silence = 0f;
            _onProgress((float)_fileStream.Position / (total ?? LargestFile));
        }
    }

    private void Fail(string reason) => End(keepsFile: false, () =>
    {
        _log.Error(reason);
        _onError();
    });

    private void End(bool keepsFile, Action report)
    {
        lock (_gate)
        {
            if (_hasEnded)
                return;

            _hasEnded = true;
            _ = _abort.CancelAsync();
            try
            {
                _fileStream?.Dispose();
                if (!keepsFile)
                    File.Delete(_filePath);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                _log.Warning($"A partial file stays: {refusal.Message}");
            }

            report();
        }
    }
}
