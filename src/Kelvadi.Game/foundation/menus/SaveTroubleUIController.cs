namespace Kelvadi.Game.Foundation;

/// <summary>Tells the player, in whatever scene, that the saved game was restored, was lost, cannot be read or cannot be written.</summary>
public sealed class SaveTroubleUIController : AbstractUIConroller
{
    private bool _hasToldOfFailing;

    public static SaveTroubleUIController? Instance { get => field.IfAlive(); private set; }

    public required Label Description { get; init; }

    protected override void WhenCreated()
    {
        Instance = this;
        Utils.KeepAcrossScenes(Object);
    }

    protected override void WhenStarted()
    {
        switch (World.Preferences.Opening)
        {
            case StoreOpening.RestoredFromCopy:
                Tell("SaveRestoredKey");
                break;
            case StoreOpening.Lost:
                Tell("SaveLostKey");
                break;

            // It is still there, untouched, and the player must not think it gone. That nothing can be saved either
            // goes without saying, so that is not told as well.
            case StoreOpening.Unreadable:
                _hasToldOfFailing = true;
                Tell("SaveUnreadableKey");
                break;
        }
    }

    // Once for each spell of failing.
    protected override void EveryFrame()
    {
        bool isFailing = World.Preferences.CannotWrite;
        if (isFailing && !_hasToldOfFailing)
            Tell("SaveFailingKey");
        _hasToldOfFailing = isFailing;
    }

    private void Tell(string term) => this.WhenNoWindowIsOpen(() =>
    {
        Description.Term = term;
        SetInfoWindow(true);
    });
}
