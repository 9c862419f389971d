/*
 * Compiles both stages of a named shader for one variant, links them, then feeds values to the
 * result by uniform name. The constructor leaves the program in use, because it must point the
 * shadow and noise samplers at their fixed texture units. Locations and texture units are worked
 * out the first time a name is set and kept in dictionaries from then on.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>One compiled variant of a shader. Its values can be set only while it is in use.</summary>
internal sealed unsafe class ShaderProgram : IShaderInputs
{
    public const int ShadowUnit = 0;
    public const int NoiseUnit = 1;
    public const uint ViewBinding = 0;

    /// <summary>
    /// Units below this one belong to the shadow map and the noise, so textures set by name are
    /// numbered from here.
    /// </summary>
    private const int FirstFreeUnit = 2;

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];
    private readonly Dictionary<string, int> _units = [];

    public ShaderProgram(GL gl, TextureStore textures, string name, Variant variant)
    {
        (_gl, _textures) = (gl, textures);
        _handle = gl.CreateProgram();
        foreach (ShaderType stage in (ShaderType[])[ShaderType.VertexShader, ShaderType.FragmentShader])
        {
            uint shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, ShaderSource.Of(name, stage, variant));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{stage} '{name}' ({variant}): {gl.GetShaderInfoLog(shader)}");

            gl.AttachShader(_handle, shader);
            // OpenGL only marks an attached shader for deletion, so it lives on for as long as the
            // program needs it.
            gl.DeleteShader(shader);
        }

        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Linking '{name}' ({variant}): {gl.GetProgramInfoLog(_handle)}");

        Use();
        gl.Uniform1(Find("uShadowMap"), ShadowUnit);
        gl.Uniform1(Find("uNoise"), NoiseUnit);
        // A shader that does not use the View block gives uint.MaxValue for its index, and then
        // there is nothing to bind.
        if (gl.GetUniformBlockIndex(_handle, "View") is not uint.MaxValue and uint block)
            gl.UniformBlockBinding(_handle, block, ViewBinding);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Find(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Find(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Find(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, value.Rgba);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // The length counts vectors, not floats, as OpenGL expects here.
        fixed (Vector4* first = values)
            _gl.Uniform4(Find(name), (uint)values.Length, (float*)first);
    }

    /// <summary>Our matrices take row vectors and lie row by row, which GLSL reads as the same for column vectors.</summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        fixed (Matrix4x4* first = matrices)
            _gl.UniformMatrix4(Find(name), (uint)matrices.Length, false, (float*)first);
    }

    public void Set(string name, Texture texture) => Set(name, _textures.Ready(texture));

    public void Set(string name, GpuTexture texture)
    {
        if (!_units.TryGetValue(name, out int unit))
        {
            // The first name gets unit 2, the second 3, and so on. The program remembers the unit,
            // so it is sent once, but the texture is bound on every call because other programs
            // share the units.
            _units.Add(name, unit = FirstFreeUnit + _units.Count);
            _gl.Uniform1(Find(name), unit);
        }

        texture.Bind(unit);
    }

    private int Find(string name)
    {
        // A name that this variant does not use yields -1, which is kept like any other location.
        // OpenGL ignores values sent to -1, so callers need not know which uniforms survived
        // compiling.
        if (!_locations.TryGetValue(name, out int location))
            _locations.Add(name, location = _gl.GetUniformLocation(_handle, name));

        return location;
    }
}
