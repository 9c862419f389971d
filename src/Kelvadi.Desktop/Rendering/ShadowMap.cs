namespace Kelvadi.Desktop.Rendering;

/// <summary>The depths that the sun sees, over a square of ground ahead of the camera.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    /// <summary>How far towards the sun, and away from it, things still cast and catch shadows.</summary>
    private const float HalfDepth = 90f;

    private readonly uint _depths = gl.GenTexture();
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private int _texels;

    /// <summary>The matrix that takes the world into the sun's clip space.</summary>
    public static Matrix4x4 Aim(Camera camera, Vector3 toSun, QualityProfile quality)
    {
        float radius = quality.ShadowRadius;
        Quaternion toSunSpace = Quaternion.Facing(-toSun).Inverted;
        Vector3 center = toSunSpace * (camera.Object.Position + camera.Object.Forward * (0.7f * radius));

        // Moving only by whole texels keeps the edges of shadows from crawling as the camera moves.
        float texel = 2f * radius / quality.ShadowTexels;
        return Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-Vector3.Round(center / texel) * texel)
            * Matrix4x4.CreateScale(1f / radius, 1f / radius, 1f / HalfDepth);
    }

    /// <summary>Makes the map the target of drawing.</summary>
    public void Bind(int texels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)texels, (uint)texels);
        if (_texels == texels)
            return;

        _texels = texels;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, _depths);

        // The filter and the single level come before the storage, so that no room is set aside for mipmaps it never has.
        gl.SetTextureOption(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)texels, (uint)texels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetTextureOption(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
