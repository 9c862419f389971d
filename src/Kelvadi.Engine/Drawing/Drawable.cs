namespace Kelvadi.Engine.Drawing;

/// <summary>Something in the world that cameras can see while it is live.</summary>
public abstract class Drawable : Component
{
    public Material Material { get; set; } = PlainMaterial.Default;

    /// <summary>Multiplies this one copy's colour, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Nothing behind it shows through.</summary>
    public bool IsSolid => Material.Blending == Blending.Opaque && Tint.A >= 1f;

    /// <summary>Adds whatever of it is in view and within range.</summary>
    internal abstract void Enlist(DrawList list, in Viewpoint view, float range);

    protected override void WhenEnabled() => World.Stage.Drawables.Add(this);

    protected override void WhenDisabled() => World.Stage.Drawables.Remove(this);
}
