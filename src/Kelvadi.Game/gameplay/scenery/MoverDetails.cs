namespace Kelvadi.Game.Gameplay;

/// <summary>How a <see cref="PlatformMover"/> travels.</summary>
public sealed class MoverDetails
{
    public bool isWaitFirstTime;
    public bool isRandomStartPosition;
    public PlatformMoverLocationDetails start = new();
    public PlatformMoverLocationDetails target = new();
    public MoverDetailsSpin spin = new();
}

/// <summary>One end of a platform's way: how long it stays there, and how it leaves.</summary>
public sealed class PlatformMoverLocationDetails
{
    /// <summary>Waits for a toggle instead of a time.</summary>
    public bool toggleOnly;

    public float waitTime = 1f;
    public float timeToNextTargetTime = 1f;
    public MoverDetailsEasingType easingToNextTarget = MoverDetailsEasingType.EaseInOut;
    public Vector3 positon;
    public Quaternion rotation = Quaternion.Identity;
}

/// <summary>The turns that a platform makes on its way.</summary>
public sealed class MoverDetailsSpin
{
    public bool isSpinToTarget;
    public float spinRevolutions;
    public Vector3 spinAxis = Vector3.Up;
}

/// <summary>How a platform gathers and loses speed.</summary>
public enum MoverDetailsEasingType
{
    Linear,
    EaseIn,
    EaseOut,
    EaseInOut,
}

/// <summary>Keeps a way of travelling on an object that does not travel itself.</summary>
public sealed class MoverDetailsContainer : Component
{
    public MoverDetails details = new();
}
