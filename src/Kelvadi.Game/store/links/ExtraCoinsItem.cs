/*
 * Holds which bonus a row stands for and what it pays, writes that amount on the row, and hands
 * itself to the live ExtraCoinsUIController when clicked; without one, the click does nothing.
 */
namespace Kelvadi.Game.Store;

/// <summary>One row of the bonus window.</summary>
public sealed class ExtraCoinsItem : Component
{
    public required ExtraCoinsUIController.BonusType BonusType { get; init; }

    public required int CoinsAmount { get; init; }

    public required Label CoinsLable { get; init; }

    public void OnClick() => ExtraCoinsUIController.Instance?.ItemClicked(this);

    protected override void WhenCreated() => CoinsLable.Write($"+{new CoinAmount(CoinsAmount)}");
}
