namespace Kelvadi.Engine.Animation;

/// <summary>
/// What an animator moves. It is described by channels, plain numbers whose meaning is the target's own (a jaw's opening,
/// a panel's alpha, a lid's angle), so that one animator blends skeletons, widgets and plain objects alike.
/// </summary>
public interface IPoseable
{
    /// <summary>The value of every channel when no motion sets it.</summary>
    ReadOnlySpan<float> RestChannels { get; }

    /// <summary>Takes on the blended channels, after root motion has moved the object.</summary>
    /// <param name="seconds">The animator's time since the last call, for whatever the target keeps moving by itself.</param>
    void Assume(ReadOnlySpan<float> channels, float seconds);
}
