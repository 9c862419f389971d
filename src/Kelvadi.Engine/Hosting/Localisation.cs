namespace Kelvadi.Engine;

/// <summary>The texts shown to the player, by term, in the language of the run.</summary>
public sealed class Localisation(string wantedLanguage, DebugLog log)
{
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>The languages that every term is written in. The first serves players whose own is not among them.</summary>
    public static IReadOnlyList<string> Languages { get; } = ["en", "ru"];

    public string Language { get; } = Languages.Contains(wantedLanguage) ? wantedLanguage : Languages[0];

    /// <summary>Adds terms, each with its text by language.</summary>
    public void Add(IReadOnlyDictionary<string, Dictionary<string, string>> table)
    {
        foreach ((string term, Dictionary<string, string> byLanguage) in table)
            _texts[term] = byLanguage.GetValueOrDefault(Language) ?? byLanguage.GetValueOrDefault(Languages[0], term);
    }

    public bool Has(string term) => _texts.ContainsKey(term);

    /// <summary>A term that has no text is reported once and stands for itself.</summary>
    public string Translate(string term)
    {
        if (_texts.TryGetValue(term, out string? text))
            return text;

        log.Error($"There is no text for the term '{term}'.");
        return _texts[term] = term;
    }
}
