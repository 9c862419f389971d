/*
 * Holds a window size and reads it from the command line. Option passes the text to Parse, and
 * turns a null into an error that shows the expected form.
 */
using System.CommandLine;
using System.Globalization;

namespace Kelvadi.Desktop.Windowing;

/// <summary>A width and a height, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// The upper limit for either side, itself allowed.
    /// </summary>
    private const int Longest = 16384;

    public static WindowSize Usual => new(1280, 720);

    public static WindowSize Smallest => new(320, 240);

    /// <summary>The <c>--size</c> option of a command line.</summary>
    public static Option<WindowSize> Option(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        DefaultValueFactory = _ => Usual,
        CustomParser = result =>
        {
            if (Parse(result.Tokens[0].Value) is { } size)
                return size;

            result.AddError($"--size takes a width and a height such as {Usual}, and at least {Smallest}.");
            return default;
        },
    };

    /// <summary>
    /// The error message relies on this form, which Parse can read back; a record would otherwise
    /// print its member names.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Needs exactly two parts, each a whole number in range: "320X240" passes, while "1280",
    /// "1x2x3" and "319x240" give null.
    /// </summary>
    private static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [string across, string down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out int width) && width >= Smallest.Width && width <= Longest
        && int.TryParse(down, CultureInfo.InvariantCulture, out int height) && height >= Smallest.Height && height <= Longest
            ? new WindowSize(width, height)
            : null;
}
