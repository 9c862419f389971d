namespace Kelvadi.Engine.Ui;

/// <summary>
/// A canvas that stands in the scene, such as a name plate. It fits its content unless given a size, and takes no input.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    public WorldCanvas(string name, params ReadOnlySpan<Component> components) : base(name, components)
    {
        Anchor = Anchor.Center;
        TakesInput = false;
        Add(new CameraFacing(this));
    }

    public float UnitsPerMetre { get; set; } = 100f;

    public override float PixelsPerUnit => 2f;

    internal override void LayOutAll() =>
        Arrange(new Rect(-LeastSize / 2f, LeastSize / 2f), Matrix3x2.CreateScale(1f / UnitsPerMetre));

    /// <summary>Keeps the canvas square to the camera that draws to the screen.</summary>
    private sealed class CameraFacing(WorldCanvas canvas) : Component
    {
        protected internal override void EveryLateFrame()
        {
            foreach (Camera camera in World.Stage.Cameras)
            {
                if (camera is { Target: null, Backdrop: null })
                    canvas.Rotation = camera.Object.Rotation;
            }
        }
    }
}
