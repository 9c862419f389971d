namespace Kelvadi.Game.Gameplay;

/// <summary>Tells the player that a way is closed until a higher level.</summary>
public sealed class LevelRequiredUIController : AbstractUIConroller
{
    public static LevelRequiredUIController? Instance { get => field.IfAlive(); private set; }

    public override void Open()
    {
        if (!Root.IsActive)
            this.WhenNoWindowIsOpen(() => SetInfoWindow(true));
    }

    protected override void WhenCreated() => Instance = this;
}
