/*
 * Builds a single-line-high field, 240 by 42 units, on the sunken white surface with body
 * lettering, and hands its placeholder term on.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The kit's input field.</summary>
public sealed class TextBox : SubmitInputField
{
    public TextBox(string name, string? placeholderTerm = null, params ReadOnlySpan<Component> components)
        : base(name, Surfaces.Field, Styles.Body, components) =>
        (Size, Padding, Placeholder.Term) = (new Vector2(240f, 42f), new Insets(Spacing.Medium, 2f), placeholderTerm);
}
