namespace Kelvadi.Game.Gameplay;

/// <summary>
/// The state of one action button. Its edges are reported one frame late, so every reader sees them for a whole frame.
/// </summary>
public sealed class VirtualButton
{
    private const int LongAgo = -5;

    private int m_LastPressedFrame = LongAgo;
    private int m_ReleasedFrame = LongAgo;
    private bool m_Pressed;

    public bool GetButton => m_Pressed;

    public bool GetButtonDown => m_LastPressedFrame == Frame - 1;

    public bool GetButtonUp => m_ReleasedFrame == Frame - 1;

    private static int Frame => World.Current.Time.Frame;

    public void Pressed()
    {
        if (!m_Pressed)
            (m_Pressed, m_LastPressedFrame) = (true, Frame);
    }

    public void Released() => (m_Pressed, m_ReleasedFrame) = (false, Frame);
}
