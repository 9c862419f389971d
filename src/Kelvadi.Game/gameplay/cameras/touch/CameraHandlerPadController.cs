namespace Kelvadi.Game.Gameplay;

/// <summary>Counts the fingers on the part of the screen that steers the camera.</summary>
public sealed class CameraHandlerPadController : Component, IPointerDownListener, IPointerUpListener
{
    private int touchesInZone;

    public static CameraHandlerPadController? Instance { get => field.IfAlive(); private set; }

    public Vector2 ImageCenter => ((Widget)Object).ScreenRect.Center;

    public bool IsNumberOfTouchesInZone(int number) => touchesInZone == number;

    public void OnPointerDown(PointerEvent eventData) => touchesInZone++;

    public void OnPointerUp(PointerEvent eventData) => touchesInZone--;

    protected override void WhenCreated() => Instance = this;
}
