/*
 * Slides its knob and fades its glow from one number, the glow's alpha, which Update moves towards
 * 0 or 1 and BeforeLayout reads as the knob's place on the track.
 */
namespace Kelvadi.Content.Kit;

/// <summary>A toggle whose knob slides across a track that turns green.</summary>
public sealed class Switch : Toggle
{
    private const float SlideSeconds = 0.1f;

    private readonly Image _glow = new("Glow", Surfaces.BarFilling)
    {
        Anchor = Anchor.Fill,
        Margin = 2.5f,
        Color = Palette.Leaf * 1.15f,
    };
    private readonly Icon _knob = new(Tone.Plain.Round, 32f);

    public Switch(string name, params ReadOnlySpan<Component> components) : base(name, Surfaces.BarTrack, components)
    {
        (Size, Margin, _glow.Alpha) = (new Vector2(58f, 25f), new Insets(0f, Spacing.Tiny), 0f);
        Children.Add([_glow, _knob]);
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        // A full slide takes 0.1 s: a frame of 0.02 s moves the alpha by 0.2, and MoveTowards
        // stops at the target.
        _glow.Alpha = Scalar.MoveTowards(_glow.Alpha, IsOn ? 1f : 0f, seconds / SlideSeconds);
    }

    protected override void BeforeLayout() => _knob.Anchor = Anchor.At(_glow.Alpha, 0.5f);
}
