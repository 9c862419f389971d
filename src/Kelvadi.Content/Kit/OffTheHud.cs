using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Kit;

/// <summary>
/// Fades a label over the world out where the HUD keeps its pieces, at the sides and the top of the screen, so that it never
/// runs under the mini-map or the quest list, and far away, where it would be too small to read. Wherever it comes near a
/// piece that shows, a button or the joystick, it fades as it reaches it, so that even a label that is read across the whole
/// screen never lies under one. It also gives way to the name of a region while that shows, which comes and goes across the
/// middle of the screen.
/// </summary>
/// <param name="fadesFrom">Beyond this distance it fades, and 8 m further it has gone.</param>
/// <param name="fadesAtTheSides">Off for a scene whose HUD leaves the sides free, so that a label is found anywhere across.</param>
public sealed class OffTheHud(Widget shown, float fadesFrom = OffTheHud.Reach, bool fadesAtTheSides = true) : Component
{
    private const float Left = 0.25f;
    private const float Right = 0.78f;
    private const float Top = 0.87f;
    private const float Margin = 0.04f;
    private const float FadingDistance = 8f;

    // Around the region's name, as shares of the screen's height: a label's point is its middle, not its edge.
    private const float BannerMargin = 0.07f;

    // How near a piece of the HUD, as a share of the screen's height, the edge of a label begins to fade.
    private const float PieceMargin = 0.03f;

    /// <summary>How far a label of the usual size is still read.</summary>
    public const float Reach = 22f;

    /// <summary>
    /// Hidden for a reason of its own: behind the camera, at a side or too far off. A label that only gives way to the HUD or
    /// the region's name still stands where it would show, so names stacked over one another keep their places.
    /// </summary>
    public bool IsOutOfSight { get; private set; }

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
        IsOutOfSight = false;
        if (World.Screen.Size.X <= 0f || World.Screen.Size.Y <= 0f)
            return 1f;

        IsOutOfSight = true;
        if (seen.Z <= 0f)
            return 0f;

        Vector2 share = new Vector2(seen.X, seen.Y) / World.Screen.Size;
        float across = fadesAtTheSides
            ? MathF.Min(Scalar.Fraction(Left, Left + Margin, share.X), Scalar.Fraction(Right, Right - Margin, share.X))
            : 1f;
        float below = Scalar.Fraction(Top, Top - Margin, share.Y);
        float near = Scalar.Fraction(fadesFrom + FadingDistance, fadesFrom, seen.Z);
        float own = MathF.Min(MathF.Min(across, below), near);
        IsOutOfSight = own <= 0f;
        if (IsOutOfSight)
            return 0f;

        return MathF.Min(own, MathF.Min(ClearOfBanner(new Vector2(seen.X, seen.Y)), ClearOfPieces(camera, seen)));
    }

    private float ClearOfPieces(Camera camera, Vector3 seen)
    {
        if (HudCover.Instance is not { } hud)
            return 1f;

        // On a canvas in the world, a widget's rectangle is in metres, before the canvas's own scale.
        float pixelsPerMetre = camera.ToScreen(Object.Position + Vector3.Up).Y - seen.Y;
        Vector2 half = shown.ScreenRect.Size * (Object.LocalScale.Y * pixelsPerMetre / 2f);
        var middle = new Vector2(seen.X, seen.Y);
        float clearance = hud.Clearance(new Rect(middle - half, middle + half));
        return Scalar.Fraction(0f, PieceMargin * World.Screen.Size.Y, clearance);
    }

    private static float ClearOfBanner(Vector2 pixel)
    {
        if (RegionController.Instance?.Object is not Widget { Alpha: > 0f } banner)
            return 1f;

        Rect covered = banner.ScreenRect;
        var margin = new Vector2(BannerMargin * World.Screen.Size.Y);
        return new Rect(covered.Min - margin, covered.Max + margin).Contains(pixel) ? 1f - banner.Alpha : 1f;
    }
}
