/*
 * Anchors the "SafeArea" child to the screen's safe region on creation and again every frame.
 * EveryFrame also compares the screen size with the last one seen and raises the event when it
 * differs.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Keeps its canvas's child "SafeArea" within the screen's safe region, and tells when the screen changes.</summary>
public sealed class CanvasHelper : Component
{
    public const string SafeAreaName = "SafeArea";

    /// <summary>
    /// Shared by all helpers: the first to notice a new size stores it, so the event is raised once
    /// per change and not once per canvas.
    /// </summary>
    private static Vector2 lastResolution;
    private Widget? safeAreaTransform;

    public static event Action? OnResolutionOrOrientationChanged;

    public static Rect GetSafeArea() => World.Screen.SafeRegion;

    protected override void WhenCreated()
    {
        safeAreaTransform = Object.Children.Named(SafeAreaName) as Widget;
        if (lastResolution == Vector2.Zero)
            lastResolution = World.Screen.Size;
        ApplySafeArea();
    }

    protected override void EveryFrame()
    {
        ApplySafeArea();
        if (lastResolution == World.Screen.Size)
            return;

        lastResolution = World.Screen.Size;
        OnResolutionOrOrientationChanged?.Invoke();
    }

    /// <summary>
    /// Anchors are fractions of the screen: a safe region from x 100 to 1900 on a width of 2000
    /// gives 0.05 to 0.95.
    /// </summary>
    private void ApplySafeArea() =>
        safeAreaTransform?.Anchor = new Anchor(GetSafeArea().Min / World.Screen.Size, GetSafeArea().Max / World.Screen.Size);
}
