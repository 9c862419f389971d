namespace Kelvadi.Services.Phone;

/// <summary>Stands in for an advert mediation service: it holds the game still while a card of our own shows.</summary>
public sealed class AdvertService : ITicking
{
    private bool _isInitialised;

    /// <summary>For whoever draws the card.</summary>
    public event Action<Advert>? Shown;

    public Advert? Showing { get; private set; }

    /// <summary>False stands for a service with nothing to show.</summary>
    public bool HasStock { get; set; } = true;

    public bool IsAvailable => _isInitialised && HasStock && Showing is null;

    public void Initialise() => _isInitialised = true;

    /// <param name="closed">Told whether the advert was watched to its end; never told when none is available.</param>
    public void Show(bool isRewarded, Action<bool>? closed = null)
    {
        if (!IsAvailable)
            return;

        FrameTime time = World.Current.Time;
        time.IsHeld = true;
        Showing = new Advert(isRewarded, wasWatched =>
        {
            (Showing, time.IsHeld) = (null, false);
            closed?.Invoke(wasWatched);
        });
        Shown?.Invoke(Showing);
    }

    public void Tick() => Showing?.Watch(World.Current.Time.UnscaledDelta);
}
