using System.Globalization;

namespace Kelvadi.Game.Store;

/// <summary>
/// A number of coins as every label writes it, in both languages: thousands set apart, 30000 as "30 000". The gap is a
/// no-break space, so a wrapping label never parts an amount from its own digits.
/// </summary>
public readonly struct CoinAmount(int coins) : ISpanFormattable
{
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = "\u00A0", NegativeSign = "-" };

    public bool TryFormat(Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider) =>
        coins.TryFormat(destination, out charsWritten, "N0", Grouped);

    public string ToString(string? format, IFormatProvider? formatProvider) => ToString();

    public override string ToString() => coins.ToString("N0", Grouped);
}
