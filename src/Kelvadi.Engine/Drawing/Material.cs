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

    /// <summary>Among see-through surfaces, a higher order is drawn over a lower one, whichever is nearer.</summary>
    public int Order { get; init; }

    /// <summary>The name of the shader's file, without its extension.</summary>
    public abstract string Shader { get; }

    /// <summary>Hands the shader its values. Runs in every frame.</summary>
    public virtual void Supply(IShaderInputs inputs) { }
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

    public override string Shader => Texture is null ? "plain" : "textured";

    public override void Supply(IShaderInputs inputs)
    {
        inputs.Set("uColor", Color);
        inputs.Set("uLit", IsLit ? 1f : 0f);
        inputs.Set("uSway", Sway);
        if (Texture is not null)
            inputs.Set("uTexture", Texture);
    }
}
