namespace Kelvadi.Game.Locations;

/// <summary>Who hears of one download. All are called on the main thread.</summary>
public sealed class BundleDonwloadCallbacks
{
    /// <summary>Told the progress, from 0 to 1, in every frame.</summary>
    public Action<float>? OnUpdateProgress { get; init; }

    public Action? OnDownloadFinished { get; init; }

    public Action? OnDownloadCancelled { get; init; }

    public Action? OnDownloadFailed { get; init; }

    public bool Valid() => OnUpdateProgress is not null
        && this is { OnDownloadFinished: not null, OnDownloadCancelled: not null, OnDownloadFailed: not null };
}
