/*
 * Dresses the base slider by giving it a track, a filling and a handle, all made in the
 * constructor.
 */
namespace Kelvadi.Content.Kit;

/// <summary>A slider with a green track and a round knob.</summary>
public sealed class ValueSlider : Slider
{
    public ValueSlider(string name, params ReadOnlySpan<Component> components) : base(name, null, components)
    {
        Size = new Vector2(180f, 32f);
        Children.Add(new Image("Track", Surfaces.BarTrack) { Anchor = Anchor.FullWidth, Height = 16f });
        // Height 12 plus a margin of 2 above and below equals the track's 16, which leaves its rim
        // showing.
        Filling = new Image("Filling", Surfaces.BarFilling)
        {
            Anchor = Anchor.FullWidth,
            Height = 12f,
            Margin = 2f,
            Color = Palette.Leaf * 1.15f,
        };
        Handle = new Icon(Tone.Plain.Round, 30f);
    }
}
