namespace Kelvadi.Game.Foundation;

/// <summary>An input field that tells the layout when the player has finished with Enter, rather than by leaving it.</summary>
public class SubmitInputField : InputField
{
    public Action? m_onInputDone;

    public SubmitInputField(string name, Sprite? sprite, TextStyle style, params ReadOnlySpan<Component> components)
        : base(name, sprite, style, components) => Submitted += _ => m_onInputDone?.Invoke();
}
