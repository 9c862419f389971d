namespace Kelvadi.Game.Online;

/// <summary>The speech bubble over an avatar. It sits on the bubble's widget, beside the fade that takes it away.</summary>
public sealed class ChatMessageOverPlayer : Component
{
    public const float FadeDuration = 2f;

    private const float ShowSeconds = 3f;

    private UiElementFadeOut _fade = null!;
    private Routine? _delayRoutine;

    public int CharLimit { get; init; } = 37;

    /// <summary>A label with a <see cref="TextSizeLimit"/>.</summary>
    public required Label Label { get; init; }

    public void ShowChatMessage(string text)
    {
        Label.Text = text;
        Label.Get<TextSizeLimit>().ApplyLimit(CharLimit);
        _fade.ResetFade();
        _fade.IsEnabled = false;
        _delayRoutine?.Stop();
        _delayRoutine = After(ShowSeconds, FadeAway);
    }

    protected override void WhenCreated()
    {
        _fade = Object.Get<UiElementFadeOut>();
        _fade.Hide();
    }

    private void FadeAway()
    {
        _fade.ResetFade();
        _fade.IsEnabled = true;
    }
}
