namespace Kelvadi.Content.Kit;

/// <summary>
/// Fades a label over the world out where the HUD keeps its pieces, at the sides and the top of the screen, so that it never
/// runs under the mini-map or the quest list, and far away, where it would be too small to read.
/// </summary>
public sealed class OffTheHud(Widget shown) : Component
{
    private const float Left = 0.25f;
    private const float Right = 0.78f;
    private const float Top = 0.87f;
    private const float Margin = 0.04f;
    private const float Near = 22f;
    private const float Far = 30f;

    protected override void EveryLateFrame()
    {
        foreach (Camera camera in World.Stage.Cameras)
        {
            if (camera is { Target: null, Backdrop: null })
                shown.Alpha = Visibility(camera);
        }
    }

    private float Visibility(Camera camera)
    {
        Vector3 seen = camera.ToScreen(Object.Position);
        if (World.Screen.Size.X <= 0f || World.Screen.Size.Y <= 0f)
            return 1f;
        if (seen.Z <= 0f)
            return 0f;

        Vector2 share = new Vector2(seen.X, seen.Y) / World.Screen.Size;
        float across = MathF.Min(Scalar.Fraction(Left, Left + Margin, share.X), Scalar.Fraction(Right, Right - Margin, share.X));
        return MathF.Min(MathF.Min(across, Scalar.Fraction(Top, Top - Margin, share.Y)), Scalar.Fraction(Far, Near, seen.Z));
    }
}
