/*
 * Checks how sums are written; the expected texts use plain spaces for legibility and swap them
 * for U+00A0, and a minus sign takes no space after it.
 */
namespace Kelvadi.Game.Tests.Store;

public sealed class CoinAmountTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1 000")]
    [InlineData(30000, "30 000")]
    [InlineData(1234567, "1 234 567")]
    [InlineData(-2500, "-2 500")]
    public void Thousands_are_set_apart_by_a_space_that_never_breaks(int coins, string written) =>
        Assert.Equal(written.Replace(' ', '\u00A0'), new CoinAmount(coins).ToString());
}
