namespace Kelvadi.Engine.Drawing;

public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}

/// <summary>How a surface looks. Each kind of material has a shader of its own in the renderer.</summary>
public abstract class Material
{
    public Blending Blending { get; init; }

    public bool IsTwoSided { get; init; }
}

/// <summary>The ordinary surface: the vertex colours times a colour and, optionally, a texture.</summary>
public sealed class PlainMaterial : Material
{
    /// <summary>The vertex colours as they are, lit.</summary>
    public static PlainMaterial Default { get; } = new();

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public bool IsLit { get; init; } = true;

    /// <summary>Metres that the wind moves a vertex whose <c>Uv.X</c> is 1; for plants, which have no texture.</summary>
    public float Sway { get; init; }
}
