using System.Text.RegularExpressions;

namespace Kelvadi.Services.Rooms;

/// <summary>Stars out rude words, letter for letter, in any language it has been given words of.</summary>
/// <param name="words">Whole words in lower case; a star at either end stands for any letters.</param>
public sealed class BadWordFilter(IEnumerable<string> words)
{
    private readonly Regex _rude = new(
        $@"\b(?:{string.Join('|', words.Select(word => Regex.Escape(word).Replace(@"\*", @"\w*").Replace("е", "[её]")))})\b",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    public string Clean(string text) => _rude.Replace(text, static word => new string('*', word.Length));
}
