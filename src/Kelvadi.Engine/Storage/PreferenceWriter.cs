using System.Collections.Concurrent;

namespace Kelvadi.Engine.Storage;

/// <summary>Takes changes to the disk on a thread of its own, in order. What cannot be written is kept and tried again.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly PreferenceFiles _files;
    private readonly DebugLog _log;
    private readonly BlockingCollection<PreferenceChanges> _queue = [];
    private readonly Thread _thread;
    private PreferenceDatabase? _database;
    private volatile bool _isFailing;

    public PreferenceWriter(PreferenceFiles files, DebugLog log)
    {
        _files = files;
        _log = log;
        _thread = new Thread(Work) { Name = "Preferences", IsBackground = true };
        _thread.Start();
    }

    public bool IsFailing => _isFailing;

    public void Write(PreferenceChanges changes) => _queue.Add(changes);

    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
    }

    private void Work()
    {
        var unwritten = new PreferenceChanges();
        do
        {
            TimeSpan patience = unwritten.IsEmpty ? Timeout.InfiniteTimeSpan : RetryInterval;
            for (; _queue.TryTake(out PreferenceChanges? later, patience); patience = TimeSpan.Zero)
                unwritten = unwritten.Then(later);

            if (!unwritten.IsEmpty && TryWrite(unwritten))
                unwritten = new PreferenceChanges();
        }
        while (!_queue.IsCompleted);

        if (!unwritten.IsEmpty)
            _log.Error("The game ended with progress that could not be saved.");

        KeepCopy();
        _database?.Dispose();
    }

    private bool TryWrite(PreferenceChanges changes)
    {
        try
        {
            if (_database is null)
            {
                _database = _files.OpenForWriting();
                _database.PrepareForWriting();

                // A run that is killed never reaches the copy at its end, so one is also taken at its beginning.
                KeepCopy();
            }

            _database.Write(changes);
            _isFailing = false;
        }
        catch (Exception failure) when (PreferenceFiles.IsFileTrouble(failure))
        {
            if (!_isFailing)
                _log.Error($"The game cannot be saved: {failure.Message}");

            _database?.Dispose();
            _database = null;
            _isFailing = true;
        }

        return !_isFailing;
    }

    private void KeepCopy()
    {
        try
        {
            // A store that has been damaged since it was opened must not replace the good copy, nor must an empty one.
            if (_database?.ReadAll() is { Count: > 0 })
                _files.KeepCopyOf(_database);
        }
        catch (Exception failure) when (PreferenceFiles.IsFileTrouble(failure))
        {
            _log.Warning($"No spare copy of the saved game could be made: {failure.Message}");
        }
    }
}
