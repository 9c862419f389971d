namespace Kelvadi.Game.Story;

public sealed partial class CutSceneController
{
    private const char Blank = ' ';
    private const char Cursor = '_';
    private const float BlinkSeconds = 0.5f;

    public static readonly ParameterId StartTalk = "StartTalk";
    public static readonly ParameterId EndTalk = "EndTalk";
    public static readonly ParameterId IsTalking = "IsTalking";

    private SoundSource _source = null!;
    private Routine? _currentWriter;

    public static bool SpeaksRussian => World.Texts.Language is "ru" or "ua";

    public required SceneObject textBoxObj { get; init; }

    /// <summary>Its last character is always the cursor's slot, and letters are typed in front of that.</summary>
    public required Label boxText { get; init; }

    public CutsceneData? data { get; set; }

    public Animator? masterAnimator { get; init; }

    public void ShowDialogPhrase(string key)
    {
        if (data is null)
            World.Log.Error("CutSceneController: no data object");
        else if (Array.Find(data.data, phrase => phrase.phraseKey == key) is { } found)
            PrintText(found);
        else
            World.Log.Error("Phrase [" + key + "] not found");
    }

    public void PrintText(PhraseData phrase)
    {
        textBoxObj.IsActive = true;
        StartTalkAnim();
        _currentWriter?.Stop();
        _currentWriter = Run(Write(phrase));
        PlayPhrase(phrase);
    }

    public void PlayPhrase(PhraseData phrase)
    {
        if ((SpeaksRussian ? phrase.audioRu : phrase.audioEn) is not { } clip)
            return;

        (_source.Clip, _source.Volume) = (clip, RpgData.SoundLevel);
        _source.Play();
    }

    public void StartTalkAnim() => SetTalking(StartTalk, true);

    public void StopTalkAnim() => SetTalking(EndTalk, false);

    public void AddLetter(char letter) => boxText.Text = $"{boxText.Text.AsSpan(..^1)}{letter}{boxText.Text[^1]}";

    /// <summary>Puts a letter at a place in the text, and a fresh cursor slot after it all.</summary>
    public void AddLetterAtIndex(char letter, int index)
    {
        string typed = boxText.Text[..^1];
        boxText.Text = $"{typed.Insert(Math.Clamp(index, 0, typed.Length), $"{letter}")}{Blank}";
    }

    public void OnPrintOver() => StopTalkAnim();

    /// <summary>
    /// Types a phrase whose text has tags, such as colours, for a box that reads them. Each letter goes in at its own index;
    /// a tag goes in whole and takes no time, so the typing still lasts as long as the voice.
    /// </summary>
    public IEnumerator<Wait> PrintColoredTextRoutine(PhraseData phrase)
    {
        boxText.Text = $"{Blank}";
        string text = World.Texts.Translate(phrase.phraseKey);
        int letters = text.Length;
        for (int i = 0; i < text.Length; i++)
        {
            if (TagLength(text, i) is > 0 and int tag)
                (letters, i) = (letters - tag, i + tag - 1);
        }

        double due = Time.Elapsed;
        for (int i = 0; i < text.Length; i++)
        {
            if (TagLength(text, i) is > 0 and int tag)
            {
                boxText.Text = $"{boxText.Text.AsSpan(..^1)}{text.AsSpan(i, tag)}{boxText.Text[^1]}";
                i += tag - 1;
                continue;
            }

            AddLetterAtIndex(text[i], i);
            due += phrase.audioLength / letters;
            while (Time.Elapsed < due)
                yield return Wait.Frame;
        }

        OnPrintOver();
    }

    private void SetTalking(ParameterId trigger, bool isTalking)
    {
        masterAnimator?.Fire(trigger);
        masterAnimator?.Set(IsTalking, isTalking);
    }

    private IEnumerator<Wait> Write(PhraseData phrase)
    {
        boxText.Text = $"{Blank}";
        string text = World.Texts.Translate(phrase.phraseKey);

        // Each letter is due at its own time, or slow frames would leave the typing behind the voice.
        double due = Time.Elapsed;
        foreach (char letter in text)
        {
            AddLetter(letter);
            due += phrase.audioLength / text.Length;
            while (Time.Elapsed < due)
                yield return Wait.Frame;
        }

        OnPrintOver();
    }

    /// <returns>The length of the tag that starts at an index, or 0.</returns>
    private static int TagLength(string text, int index) =>
        text[index] == '<' && text.AsSpan(index).IndexOf('>') is > 1 and int end ? end + 1 : 0;

    private IEnumerator<Wait> BlinkCursor()
    {
        while (true)
        {
            boxText.Text = $"{boxText.Text.AsSpan(..^1)}{(boxText.Text[^1] == Blank ? Cursor : Blank)}";
            yield return Wait.Seconds(BlinkSeconds);
        }
    }
}
