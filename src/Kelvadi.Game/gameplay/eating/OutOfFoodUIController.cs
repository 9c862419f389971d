namespace Kelvadi.Game.Gameplay;

/// <summary>Tells the player that the meat has run out, and offers some for a video.</summary>
public sealed class OutOfFoodUIController : AbstractUIConroller
{
    public static OutOfFoodUIController? I { get => field.IfAlive(); private set; }

    public void OnGetFreeFoodBtnAction()
    {
        GeneralActions.Instance?.ShowWatchVideoForFood();
        Close();
    }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}
