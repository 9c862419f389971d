/*
 * Gives Joystick a base and a paw knob; Knob is static because it runs before the instance exists.
 */
namespace Kelvadi.Content.Kit;

/// <summary>The kit's joystick.</summary>
public sealed class Stick : Joystick
{
    public Stick(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.StickBase, Knob(), components) =>
        Size = new Vector2(128f);

    private static Icon Knob() => new(Tone.Plain.Round, 56f) { Children = { new Icon(Icons.Paw, 30f) } };
}
