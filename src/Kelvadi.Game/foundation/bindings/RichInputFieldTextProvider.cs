/*
 * Pushes the field's text to the path while enabled, either at each change or only when editing
 * ends.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Carries what the player types into a context.</summary>
public sealed class RichInputFieldTextProvider(DataPath<string> path) : Provider<InputField, string>(path)
{
    public bool OnlyUpdateValueOnEndEdit { get; init; }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (OnlyUpdateValueOnEndEdit)
            Target.EditingEnded += Push;
        else
            Target.Changed += Push;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Removing a handler that was not added does nothing, so both go without checking the
        // flag.
        Target.EditingEnded -= Push;
        Target.Changed -= Push;
    }
}
