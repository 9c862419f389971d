namespace Kelvadi.Engine.Tweens;

/// <summary>Scales its object evenly.</summary>
public sealed class ScaleTween(float from, float to) : Tween
{
    protected override void Apply(float progress) => Object.LocalScale = new Vector3(float.Lerp(from, to, progress));
}

/// <summary>Moves its object's local position, which for a widget is an offset from where it is laid out.</summary>
public sealed class MoveTween(Vector3 from, Vector3 to) : Tween
{
    protected override void Apply(float progress) => Object.LocalPosition = from + (to - from) * progress;
}

/// <summary>Rolls its object between two angles, which turns a widget anticlockwise.</summary>
public sealed class RollTween(float from, float to) : Tween
{
    protected override void Apply(float progress) =>
        Object.LocalRotation = Quaternion.Euler(0f, 0f, float.Lerp(from, to, progress));
}

/// <summary>Fades its widget.</summary>
public sealed class FadeTween(float from, float to) : Tween
{
    protected override void Apply(float progress) => ((Widget)Object).Alpha = Scalar.Lerp(from, to, progress);
}

/// <summary>Hands its progress to a delegate.</summary>
public sealed class ActionTween(Action<float> apply) : Tween
{
    protected override void Apply(float progress) => apply(progress);
}
