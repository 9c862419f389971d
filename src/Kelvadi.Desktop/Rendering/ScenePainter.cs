/*
 * Paints one stage through one camera into a render target. Paint fills a ViewBlock, has
 * CastShadows draw the sun's depths if the quality asks for a map, then publishes the block again
 * with the camera's own matrix and draws the picture. Both passes share one draw list and one
 * uniform buffer, so the shadow pass must be finished before the list is gathered for the camera.
 * A camera with a backdrop gets the studio's light and quality, with neither shadow map nor sky.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid things, the sky behind them, see-through things, then labels.</summary>
internal sealed class ScenePainter(GpuDevice device, FlatPainter flats)
{
    private readonly GL _gl = device.Gl;
    private readonly uint _viewBuffer = device.Gl.GenBuffer();
    private readonly ShadowMap _shadows = new(device.Gl);
    private readonly SkyPainter _sky = new(device);
    private readonly Atmosphere _fairDay = new();
    private readonly DrawList _list = new();

    /// <summary>The colour behind everything that the camera shows.</summary>
    public Color BackgroundOf(Stage stage, Camera camera) => camera.Backdrop ?? (stage.Atmosphere ?? _fairDay).Seen.FogColor;

    /// <param name="isOverlay">Keeps the target's picture behind the camera's own.</param>
    public void Paint(Stage stage, Camera camera, double time, RenderTarget target, bool isOverlay = false)
    {
        bool isOutdoors = camera.Backdrop is null;
        QualityProfile quality = isOutdoors ? QualityProfile.Of(stage.Quality) : QualityProfile.Studio;
        ViewBlock block = isOutdoors ? ViewBlock.Outdoors(stage.Atmosphere ?? _fairDay, time) : ViewBlock.Studio(camera, time);
        block.Eye = camera.Object.Position;
        // Without a focus, SeeThrough stays 0 and no leaves are thinned.
        if (camera.Focus is { } focus)
            (block.Focus, block.SeeThrough) = (focus, camera.SeeThrough);
        _gl.Enable(EnableCap.DepthTest);
        device.Textures.Ready(NoiseTile.Texture).Bind(ShaderProgram.NoiseUnit);
        if (quality.ShadowTexels > 0)
            CastShadows(stage, camera, quality, ref block);

        // Set only now, because CastShadows uses ToClip for the sun's matrix. The negative scale
        // turns the picture over for a target that is upside down, which also reverses the winding
        // of every triangle; Draw makes up for that.
        block.ToClip = camera.ToClip((float)target.Size.Width / target.Size.Height)
            * Matrix4x4.CreateScale(1f, target.IsUpsideDown ? -1f : 1f, 1f);
        var view = new Viewpoint(camera, new Frustum(block.ToClip), quality.Stretch) { HasShadowMap = quality.ShadowTexels > 0 };
        _list.Gather(stage.Drawables, view);

        // The shadow pass leaves its own framebuffer and viewport bound, so the target has to be
        // bound after it.
        target.Bind();
        Publish(block);
        device.Clear(isOverlay ? null : BackgroundOf(stage, camera));
        Draw(_list.Solid, quality.Shading, target.IsUpsideDown);
        if (isOutdoors)
            _sky.Paint(block);

        Draw(_list.SeeThrough, quality.Shading, target.IsUpsideDown);
        flats.PaintInWorld(stage, view, block.ToClip);
    }

    private void CastShadows(Stage stage, Camera camera, QualityProfile quality, ref ViewBlock block)
    {
        // In this pass the sun's matrix is the one to draw with. ToShadow keeps it for the
        // camera's pass, where shaders need it to look into the map, which is why the block comes
        // by reference.
        block.ToClip = block.ToShadow = ShadowMap.Aim(camera, block.SunDirection, quality);
        // The width of one texel in metres: a radius of 26 over 1024 texels gives about 0.05.
        block.ShadowTexel = 2f * quality.ShadowRadius / quality.ShadowTexels;
        // A shadow shows an outline, softened at that, so the next coarser mesh casts one as good.
        var sun = new Viewpoint(camera, new Frustum(block.ToClip), Stretch: 1f) { Coarsening = 1 };
        _list.Gather(stage.Drawables, sun, onlyShadowCasters: true);

        _shadows.Bind(quality.ShadowTexels);
        Publish(block);
        device.Clear(null);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        // Pushes the stored depths back a little, more on steep slopes, so that lit surfaces do
        // not shadow themselves. It is switched off again below, or the camera's pass would be
        // shifted too.
        _gl.PolygonOffset(2f, 4f);
        // Only the solid list is drawn, so nothing in the see-through list casts a shadow.
        Draw(_list.Solid, Variant.Casting, isUpsideDown: false);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    private void Publish(in ViewBlock block)
    {
        // Shaders read this buffer and not the struct, so a changed block has no effect until it
        // is published again.
        _gl.Fill(BufferTargetARB.UniformBuffer, _viewBuffer, new ReadOnlySpan<ViewBlock>(in block));
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.ViewBinding, _viewBuffer);
    }

    private void Draw(ReadOnlySpan<DrawItem> items, Variant shading, bool isUpsideDown)
    {
        foreach (ref readonly DrawItem item in items)
        {
            Drawable owner = item.Owner;
            Material material = owner.Material;
            // Bones count only if the mesh has weights and its owner is a SkinnedView; otherwise
            // the item is drawn as a rigid one.
            Pose? pose = item.Mesh.Weights is null ? null : (owner as SkinnedView)?.Pose;
            // Copies take precedence over bones: an item with both is compiled as Instanced, not
            // Skinned.
            ShaderProgram program = device.Use(material.Shader, shading
                | (item.CopyCount > 0 ? Variant.Instanced : pose is null ? Variant.None : Variant.Skinned)
                | (material.Blending == Blending.Additive ? Variant.Additive : Variant.None));

            material.Supply(program);
            program.Set("uTint", owner.Tint);
            program.Set("uModel", owner.Object.Matrix);
            if (pose is not null)
                program.Set("uBones", pose.Skinning);

            Vector3 scale = item.CopyCount > 0 ? Vector3.One : owner.Object.Scale;
            // An odd number of negative scales mirrors the mesh and reverses its winding, and so
            // does an upside-down target; together they cancel out. A scale of (-1, 1, 1) gives
            // Ccw in an upright target and CW in an upside-down one. Copies count as unmirrored,
            // whatever their owner's scale.
            bool isMirrored = scale.X * scale.Y * scale.Z < 0f != isUpsideDown;
            _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            _gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
            _gl.Switch(EnableCap.Blend, !owner.IsSolid);

            // A solid model that is fading out still hides its own far side.
            _gl.DepthMask(material.Blending == Blending.Opaque);
            device.Draw(item.Mesh, _list.CopiesOf(item));
        }
    }
}
