namespace Kelvadi.Content.Scenery;

/// <summary>For small things on the ground. The alpha of a copy's tint is the share of the sun that reaches it.</summary>
internal sealed class UndergrowthMaterial : Material
{
    private readonly float _sway;

    /// <param name="sway">Metres that the wind moves a vertex whose <c>Uv.X</c> is 1. Whatever sways is thin.</param>
    public UndergrowthMaterial(float sway = 0f) => (_sway, IsTwoSided) = (sway, sway > 0f);

    public override string Shader => "undergrowth";

    public override void Supply(IShaderInputs inputs) => inputs.Set("uSway", _sway);
}
