namespace Kelvadi.Engine.Drawing;

/// <summary>The named values of a material's shader. A name that the shader does not use is ignored.</summary>
public interface IShaderInputs
{
    void Set(string name, float value);

    void Set(string name, Vector3 value);

    void Set(string name, Vector4 value);

    /// <summary>Arrives as four numbers, with straight alpha.</summary>
    void Set(string name, Color value);

    void Set(string name, ReadOnlySpan<Vector4> values);

    void Set(string name, Texture texture);
}
