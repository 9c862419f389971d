namespace Kelvadi.Game.Foundation;

/// <summary>Holds what its owner looks up on first use, so that a failed look-up is not repeated either.</summary>
public struct LazyLoadProperty<T>
{
    public T? value;
    public bool isInited;
}
