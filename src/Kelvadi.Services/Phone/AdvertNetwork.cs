namespace Kelvadi.Services.Phone;

/// <summary>Stands in for a single advert network, whose adverts are loaded first and report from another thread.</summary>
public sealed class AdvertNetwork(AdvertService screen)
{
    /// <summary>While there is one, every load fails with this message.</summary>
    public string? Outage { get; set; }

    public string ApplicationId { get; private set; } = "";

    /// <summary>Completes when every event so far has been raised.</summary>
    public Task Reports { get; private set; } = Task.CompletedTask;

    internal AdvertService Screen => screen;

    public void Initialise(string applicationId)
    {
        ApplicationId = applicationId;
        screen.Initialise();
    }

    internal void Report(Action raise) => Reports = Reports.ContinueWith(_ => raise(), TaskScheduler.Default);
}

/// <summary>A place for one advert of a network. Showing the advert empties it.</summary>
public sealed class AdvertSlot(AdvertNetwork network, bool isRewarded)
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsLoaded { get => field && network.Screen.IsAvailable; private set; }

    public void Load(string unitId)
    {
        string? trouble = network.ApplicationId.Length == 0 || unitId.Length == 0 ? "No such advert unit" : network.Outage;
        IsLoaded = trouble is null;
        network.Report(trouble is null ? () => Loaded?.Invoke() : () => FailedToLoad?.Invoke(trouble));
    }

    public void Show()
    {
        IsLoaded = false;
        network.Screen.Show(isRewarded, wasWatched => network.Report(() =>
        {
            if (isRewarded && wasWatched)
                Rewarded?.Invoke();
            Closed?.Invoke();
        }));
    }

    public void Destroy() => (IsLoaded, Loaded, FailedToLoad, Rewarded, Closed) = (false, null, null, null, null);
}
