namespace Kelvadi.Content.Kit;

/// <summary>
/// Lets a label over the world grow as the camera comes nearer only so far, so that it never hides the view. It sets the
/// scale of its own object, so it goes on the canvas and not on a parent that keeps its own size.
/// </summary>
/// <param name="fullSizeDistance">Nearer than this the label keeps its size on the screen; here it has its own size.</param>
/// <param name="steadyUpTo">
/// Up to here it keeps that size on the screen as the camera goes away too, for a label that has to be found from afar.
/// </param>
public sealed class CloseUpShrinking(float fullSizeDistance, float steadyUpTo = 0f) : Component
{
    private readonly float _farthest = MathF.Max(fullSizeDistance, steadyUpTo);

    protected override void EveryLateFrame()
    {
        foreach (Camera camera in World.Stage.Cameras)
        {
            if (camera is { Target: null, Backdrop: null })
            {
                float distance = Vector3.Distance(camera.Object.Position, Object.Position);
                Object.LocalScale = Vector3.One * (MathF.Min(distance, _farthest) / fullSizeDistance);
            }
        }
    }
}
