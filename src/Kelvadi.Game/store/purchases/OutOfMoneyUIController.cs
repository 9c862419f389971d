namespace Kelvadi.Game.Store;

/// <summary>Tells the player that a price cannot be paid.</summary>
public sealed class OutOfMoneyUIController : AbstractUIConroller
{
    public static OutOfMoneyUIController? I { get => field.IfAlive(); private set; }

    protected override void WhenCreated() => I = this.UnlessCopyOf(I);
}
