namespace Kelvadi.Content.Kit;

/// <summary>
/// Lets a label over the world grow as the camera comes nearer only so far, so that it never hides the view. It sets the
/// scale of its own object, so it goes on the canvas and not on a parent that keeps its own size.
/// </summary>
public sealed class CloseUpShrinking(float fullSizeDistance) : Component
{
    protected override void EveryLateFrame()
    {
        foreach (Camera camera in World.Stage.Cameras)
        {
            if (camera is { Target: null, Backdrop: null })
            {
                float distance = Vector3.Distance(camera.Object.Position, Object.Position);
                Object.LocalScale = Vector3.One * MathF.Min(1f, distance / fullSizeDistance);
            }
        }
    }
}
