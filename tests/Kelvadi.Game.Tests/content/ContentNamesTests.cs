/*
 * Compares the names that content uses with what is there to answer them. One test reads the text
 * files alone and sets each language against English; the other starts each scene and follows its
 * labels, hints, tutorial blocks and dialogs to their texts and phrases. Both gather what is wrong
 * in a list and assert at the end, so one failure shows the lot.
 */
using System.Text.RegularExpressions;
using Kelvadi.Content;

namespace Kelvadi.Game.Tests.Content;

/// <summary>What content asks for by name must be there, and every text must be there in each language.</summary>
public sealed partial class ContentNamesTests : GameTest
{
    public static TheoryData<string> Scenes =>
        [CoreConfig.INTRO_SCENE, CoreConfig.TUTORIAL_SCENE, CoreConfig.GAME_SCENE, CoreConfig.HOME_SCENE];

    [Fact]
    public void Every_term_has_a_text_in_each_language_with_the_same_placeholders()
    {
        List<string> faults = [];
        foreach (string path in Data.PathsIn("texts"))
        {
            foreach ((string term, Dictionary<string, string> byLanguage) in Data.Read<Dictionary<string, Dictionary<string, string>>>(path))
            {
                string english = byLanguage.GetValueOrDefault("en", "");
                foreach (string language in Localisation.Languages)
                {
                    string text = byLanguage.GetValueOrDefault(language, "");
                    if (text.Trim().Length == 0)
                        faults.Add($"{path}: '{term}' has no text in '{language}'");
                    else if (!Placeholders(text).SequenceEqual(Placeholders(english)))
                        faults.Add($"{path}: '{term}' in '{language}' has other placeholders than in English");
                }

                // Catches English left standing in the Russian text. Only English with three Latin
                // letters in a row is held to this, so "OK" may stay as it is.
                if (Latin().IsMatch(english) && !Cyrillic().IsMatch(byLanguage.GetValueOrDefault("ru", "")))
                    faults.Add($"{path}: '{term}' is not written in Russian");
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_term_dialog_phrase_and_lesson_that_a_scene_names_exists(string scene) => Run(game =>
    {
        game.PassesPrompts = false;
        game.StartIn(scene);
        Localisation texts = game.World.Texts;
        List<SceneObject> objects = [.. game.World.Scenes.Objects];
        List<string> missing = [];
        void Need(bool exists, string what)
        {
            if (!exists)
                missing.Add(what);
        }

        // A label without a term passes, since it asks for no text.
        foreach (Label label in objects.OfType<Label>())
            Need(label.Term is not { } term || texts.Has(term), $"term '{label.Term}' of '{label.Name}'");
        foreach (TipController tips in objects.Select(item => item.Find<TipController>()).OfType<TipController>())
        {
            foreach (TutorialElement step in tips.tutorialElements.Where(step => step.HintDescKey.Length > 0))
                Need(texts.Has(step.HintDescKey), $"hint '{step.HintDescKey}' of the step '{step.name}'");
        }

        // Without a cutscene controller the list is empty, and any phrase that a dialog names is
        // then reported as missing.
        PhraseData[] phrases = CutSceneController.I?.data?.data ?? [];
        IEnumerable<CutSceneDialog> dialogs = [];
        if (TutorialController.I is { } tutorial)
        {
            dialogs = tutorial.dialogs;
            string[] steps = [.. GameTutorialUIController.Instance!.tutorialElements.Select(step => step.name)];
            foreach (TutorialController.TurorialBlock block in tutorial.elements)
            {
                // A cutscene's key must equal the name of a dialog exactly, while the key of
                // another block names a step of the interface and may have spaces around it.
                Need(block.Type == TutorialController.PartType.CutScene
                    ? tutorial.dialogs.Any(dialog => dialog.dialogName == block.Key)
                    : steps.Contains(block.Key.Trim()), $"the tutorial's {block.Type} '{block.Key}'");
            }
        }

        if (HomeCutSceneController.I is { } home)
        {
            dialogs = home.dialogs;
            foreach (string name in HomeCutSceneController.DialogNames)
                Need(home.dialogs.Any(dialog => dialog.dialogName == name), $"the home's dialog '{name}'");
        }

        foreach (string key in dialogs.SelectMany(dialog => dialog.phraseKeys))
        {
            // A key needs both: the phrase itself and a text under the same key.
            Need(phrases.Any(phrase => phrase.phraseKey == key), $"the phrase '{key}'");
            Need(texts.Has(key), $"the text of the phrase '{key}'");
        }

        // A scene that came up without labels would otherwise pass with little or nothing checked.
        Assert.NotEmpty(objects.OfType<Label>());
        Assert.Empty(missing.Distinct());
    });

    /// <summary>
    /// Sorting lets the word order differ between languages, but not the number: "{1} of {0}"
    /// matches "{0}: {1}", while "{0}" doesn't match "{0} {0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(found => found.Value).Order();

    /// <summary>
    /// The whole brace is taken, format included, so "{0:N0}" and "{0}" count as different.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("[A-Za-z]{3}")]
    private static partial Regex Latin();

    /// <summary>
    /// Ё and ё lie outside the ranges А-Я and а-я, so they are listed apart.
    /// </summary>
    [GeneratedRegex("[А-Яа-яЁё]")]
    private static partial Regex Cyrillic();
}
