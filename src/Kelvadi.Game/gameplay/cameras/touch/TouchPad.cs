/*
 * Remembers the finger that pressed the widget and, frame by frame, writes its direction into the
 * input's virtual axes. A frame publishes only while the camera zone counts exactly one touch. The
 * axes hold what was last written, so a release or a change of mode has to write zero.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Publishes a finger's direction on its widget as two axes; in the fixed camera mode, only the vertical.</summary>
public sealed class TouchPad : Component, IPointerDownListener, IPointerUpListener
{
    private bool m_UseX;
    private int? m_Id;
    private Vector2 m_Center;

    /// <summary>What the direction is measured from.</summary>
    public enum ControlStyle
    {
        /// <summary>The middle of the widget.</summary>
        Absolute,

        /// <summary>Where the finger came down.</summary>
        Relative,

        /// <summary>Where it was in the last frame.</summary>
        Swipe,
    }

    public ControlStyle controlStyle { get; init; }

    public string horizontalAxisName { get; init; } = Joystick.HorizontalAxis;

    public string verticalAxisName { get; init; } = Joystick.VerticalAxis;

    public float Xsensitivity { get; init; } = 1f;

    public float Ysensitivity { get; init; } = 1f;

    public void EnableBothAxes(bool enable)
    {
        m_UseX = enable;
        // With m_UseX off, Publish leaves the horizontal axis alone, and its last value would
        // linger without this removal. With it on, Publish puts the axis back at zero.
        World.Input.VirtualAxes.Remove(horizontalAxisName);
        Publish(Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        m_Id = eventData.Pointer;
        m_Center = controlStyle == ControlStyle.Absolute ? ((Widget)Object).ScreenRect.Center : eventData.Position;
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        m_Id = null;
        Publish(Vector2.Zero);
    }

    protected override void WhenEnabled()
    {
        World.Log.Info($"[TouchPad] IsCameraFixed: {RpgData.IsCameraFixed}");
        EnableBothAxes(!RpgData.IsCameraFixed);
    }

    protected override void EveryFrame()
    {
        // Comparing with true also stops here when there is no zone controller.
        if (CameraHandlerPadController.Instance?.IsNumberOfTouchesInZone(1) != true)
            return;

        foreach (Touch touch in World.Input.Touches)
        {
            if (touch.Pointer != m_Id)
                continue;

            Vector2 way = controlStyle == ControlStyle.Swipe ? touch.Movement : touch.Position - m_Center;
            // The length of the drag is dropped: at sensitivities of 1, (30, 40) is published as
            // (0.6, 0.8).
            Publish((way * new Vector2(Xsensitivity, Ysensitivity)).Normalized);
        }
    }

    private void Publish(Vector2 value)
    {
        World.Input.VirtualAxes[verticalAxisName] = value.Y;
        if (m_UseX)
            World.Input.VirtualAxes[horizontalAxisName] = value.X;
    }
}
