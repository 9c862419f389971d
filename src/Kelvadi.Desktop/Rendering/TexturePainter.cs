/*
 * Renders scenes into textures and pictures in two steps: ScenePainter paints an antialiased
 * draft, which is then resolved into a plain target. Film keeps an easel for each camera texture,
 * so its buffers are reused from frame to frame, while portraits and captures make theirs and drop
 * them at once. Easels draw upside down to suit the row order of textures; Capture draws upright,
 * because RenderTarget.Read reverses the rows itself.
 */
namespace Kelvadi.Desktop.Rendering;

/// <summary>Draws what does not go to the screen, always antialiased: camera textures, portraits and captures.</summary>
internal sealed class TexturePainter(GpuDevice device, ScenePainter scenes)
{
    /// <summary>
    /// The indexer gives the texture's own copy, where Ready could hand back the shared blank,
    /// which must not be drawn into.
    /// </summary>
    private readonly GpuCache<CameraTexture, Easel> _easels = new(texture => new Easel(device.Gl, device.Textures[texture]));

    public void Film(World world, Camera camera, CameraTexture texture) =>
        _easels[texture].Paint(scenes, world.Stage, camera, world.Time.Elapsed);

    public void TakeWantedPortraits(World world)
    {
        if (device.Textures.WantedPortraits.Count == 0)
            return;

        // Loops over a copy, because painting a set can add to the wanted portraits through
        // TextureStore.Ready.
        foreach (PortraitTexture portrait in device.Textures.WantedPortraits.ToArray())
            world.Guard(portrait, Take);

        device.Textures.WantedPortraits.Clear();
    }

    public Picture Capture(World world, Camera camera, int width, int height)
    {
        // OpenGL cannot read pixels straight from a multisampled framebuffer, hence the second
        // target.
        using var draft = new RenderTarget(device.Gl, width, height, isAntialiased: true);
        using var result = new RenderTarget(device.Gl, width, height);
        scenes.Paint(world.Stage, camera, world.Time.Elapsed, draft);
        draft.ResolveInto(result);
        return result.Read();
    }

    public void FreeDropped() => _easels.FreeDropped();

    /// <summary>
    /// Climbs to the root, where the parent is null; a single inactive ancestor is enough to leave
    /// a part out.
    /// </summary>
    private static bool IsSwitchedOn(SceneObject? member) => member is null || member.IsActive && IsSwitchedOn(member.Parent);

    private void Take(PortraitTexture portrait)
    {
        // Marked first, so that a set which cannot be built is reported once and not in every frame.
        device.Textures[portrait].Mirror(new Picture(portrait.Width, portrait.Height));

        SceneObject set = portrait.BuildSet();
        Camera camera = set.FindInBranch<Camera>() ?? throw new InvalidOperationException($"The set '{set}' has no camera.");
        // Any backdrop makes ScenePainter use the studio's look. A set's own is kept; otherwise
        // the background is clear.
        camera.Backdrop ??= Color.Clear;
        var stage = new Stage();
        foreach (Drawable part in set.FindAllInBranch<Drawable>().Where(part => part.IsEnabled && IsSwitchedOn(part.Object)))
            stage.Drawables.Add(part);

        using var easel = new Easel(device.Gl, device.Textures[portrait]);
        easel.Paint(scenes, stage, camera, time: 0.0);
    }

    private sealed class Easel(GL gl, GpuTexture texture) : IDisposable
    {
        private readonly RenderTarget _draft =
            new(gl, texture.Width, texture.Height, isAntialiased: true) { IsUpsideDown = true };
        private readonly RenderTarget _result = new(gl, texture.Width, texture.Height, texture: texture);

        public void Paint(ScenePainter scenes, Stage stage, Camera camera, double time)
        {
            scenes.Paint(stage, camera, time, _draft);
            _draft.ResolveInto(_result);
            // Marked only after resolving, since TextureStore.Ready shows the blank in place of a
            // copy that is not filled.
            texture.MarkFilled();
        }

        /// <summary>
        /// Frees the buffers but not the texture, which goes on being shown. A target that was
        /// given a texture has no colour buffer of its own, and OpenGL ignores the deletion of
        /// buffer 0.
        /// </summary>
        public void Dispose()
        {
            _draft.Dispose();
            _result.Dispose();
        }
    }
}
