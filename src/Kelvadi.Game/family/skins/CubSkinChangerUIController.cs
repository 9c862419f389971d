namespace Kelvadi.Game.Family;

/// <summary>The window in which a cub is dressed.</summary>
public sealed class CubSkinChangerUIController : AbstractUIConroller
{
    public static CubSkinChangerUIController? Instance { get => field.IfAlive(); private set; }

    public required Label CubpriceForSkin { get; init; }

    public required Widget CubBuyButtonSkin { get; init; }

    public required Widget CubPriceSkin { get; init; }

    public void SetStateSkinPrice(bool state) => CubPriceSkin.IsActive = CubBuyButtonSkin.IsActive = state;

    public void SetPriceForSkin(int price) => CubpriceForSkin.Write($"{price}");

    protected override void WhenCreated() => Instance = this;
}
