namespace Kelvadi.Game.Foundation;

/// <summary>One layer, as a configuration record names it.</summary>
public sealed class SingleLayer
{
    private int m_LayerIndex;

    public int LayerIndex { get => m_LayerIndex; init => m_LayerIndex = value; }

    public LayerMask Mask => LayerMask.Of(m_LayerIndex);

    /// <summary>Takes any layer but the default one; other numbers change nothing.</summary>
    public void Set(int index)
    {
        if (index is > 0 and < LayerMask.LayerCount)
            m_LayerIndex = index;
    }
}
