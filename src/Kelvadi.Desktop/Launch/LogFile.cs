namespace Kelvadi.Desktop.Launch;

/// <summary>Keeps the log of this run, and of the one before, in the data folder. Errors also go to the terminal.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats in every frame must not fill the disk.
    private const long MostBytes = 16 << 20;

    private readonly Lock _writing = new();
    private StreamWriter? _file;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "kelvadi.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "kelvadi.previous.log"), overwrite: true);

        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
        Log.Written += Write;
    }

    public DebugLog Log { get; } = new();

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.BaseStream.Dispose();
            _file = null;
        }
    }

    private void Write(Severity severity, string line)
    {
        if (severity == Severity.Error)
            Console.Error.WriteLine(line);

        lock (_writing)
        {
            try
            {
                if (_file is not { BaseStream.Position: < MostBytes })
                    return;

                _file.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {severity,-7} {line}");
                _file.Flush();
            }
            catch (IOException trouble)
            {
                Console.Error.WriteLine($"The log can no longer be written ({trouble.Message}).");
                Dispose();
            }
        }
    }
}
