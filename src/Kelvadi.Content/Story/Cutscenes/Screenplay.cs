using Kelvadi.Content.Sounds;

namespace Kelvadi.Content.Story;

/// <summary>
/// What Master Kelv says. It is all in <c>data/texts/cutscenes</c>, where the term "Kelv/Welcome/2" is the second phrase
/// of the dialog "Welcome".
/// </summary>
public static class Screenplay
{
    private static readonly CreatureVoice Voice = new(Pitch: 118f, SecondsPerLetter: 0.045f);

    private static readonly Dictionary<string, Dictionary<string, string>> Lines =
        Data.Read<Dictionary<string, Dictionary<string, string>>>("texts/cutscenes");

    public static CutSceneDialog[] Dialogs { get; } =
        [.. Lines.Keys.GroupBy(term => term.Split('/')[1], (name, terms) => new CutSceneDialog(name, [.. terms]))];

    /// <summary>Each phrase is typed for as long as it is spoken in the player's language.</summary>
    public static CutsceneData Phrases() => new([.. Lines.Select(line =>
    {
        (Sound english, Sound russian) = (Voice.Speak(line.Value["en"]), Voice.Speak(line.Value["ru"]));
        return new PhraseData(line.Key, english, russian, (CutSceneController.SpeaksRussian ? russian : english).Seconds);
    })]);
}
