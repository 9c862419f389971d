namespace Kelvadi.Game.Foundation;

/// <summary>True restarts a tween; false rewinds it.</summary>
public sealed class TweenPlayStopBinding(DataPath<bool> path) : Setter<Tween, bool>(path)
{
    protected override void Receive(bool value)
    {
        if (value)
            Target.Restart();
        else
            Target.Rewind();
    }
}

/// <summary>True restarts a tween; false plays it backwards.</summary>
public sealed class TweenOpenCloseBinding(DataPath<bool> path) : Setter<Tween, bool>(path)
{
    protected override void Receive(bool value)
    {
        if (value)
            Target.Restart();
        else
            Target.PlayBackwards();
    }
}

/// <summary>True restarts a tween.</summary>
public sealed class TweenPlayBinding(DataPath<bool> path) : Setter<Tween, bool>(path)
{
    protected override void Receive(bool value)
    {
        if (value)
            Target.Restart();
    }
}

/// <summary>True plays a tween backwards.</summary>
public sealed class TweenPlayBackBinding(DataPath<bool> path) : Setter<Tween, bool>(path)
{
    protected override void Receive(bool value)
    {
        if (value)
            Target.PlayBackwards();
    }
}

/// <summary>True scrolls a list from its end back to its start.</summary>
public sealed class TweenScrollAnimBinding(DataPath<bool> path) : Setter<TweenScrollAnim, bool>(path)
{
    protected override void Receive(bool value)
    {
        if (value)
            Target.Play();
    }
}
