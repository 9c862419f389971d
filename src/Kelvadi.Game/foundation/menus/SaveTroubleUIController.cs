namespace Kelvadi.Game.Foundation;

/// <summary>Tells the player, in whatever scene, that the saved game was restored, was lost or cannot be written.</summary>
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
        if (World.Preferences.Opening == StoreOpening.RestoredFromCopy)
            Tell("SaveRestoredKey");
        else if (World.Preferences.Opening == StoreOpening.Lost)
            Tell("SaveLostKey");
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
