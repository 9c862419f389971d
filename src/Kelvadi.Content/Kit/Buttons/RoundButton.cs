namespace Kelvadi.Content.Kit;

/// <summary>A round button with an icon, in the tone of the HUD unless given another.</summary>
public sealed class RoundButton : Button
{
    private const float IconShare = 0.62f;

    private readonly Widget _face = new("Face") { Anchor = Anchor.Fill };

    public RoundButton(string name, Sprite? icon, float size = 56f, Tone? tone = null, params ReadOnlySpan<Component> components)
        : base(name, (tone ?? Tone.Hud).Round, components)
    {
        Size = new Vector2(size);
        Icon = new Icon(icon, size * IconShare) { AnchoredPosition = new Vector2(0f, size / 40f) };
        _face.Children.Add(Icon);
        Children.Add([_face, new KeyCap { Anchor = Anchor.At(0.86f, 0.1f), Pivot = new Vector2(0.5f) }]);
    }

    public Icon Icon { get; }

    /// <summary>Adds the slider that a <see cref="TimedButton"/> counts down: a shadow that sweeps off the face.</summary>
    public bool HasCooldown
    {
        init
        {
            if (!value)
                return;

            var shadow = new Image("Shadow", Surfaces.Circle)
            {
                Anchor = Anchor.Fill,
                FillKind = FillKind.Radial,
                Color = Palette.Dusk with { A = 0.7f },
            };
            _face.Children.Add(new Slider("Cooldown")
            {
                Anchor = Anchor.Fill,
                Margin = 2f,
                TakesInput = false,
                Filling = shadow,
            });
        }
    }

    // Game code greys a button by its colour, which should take the icon with it.
    protected override void BeforeLayout() => Icon.Color = Color;
}
