namespace Kelvadi.Engine.Animation;

/// <summary>A state as it is being played; the default value stands for none.</summary>
/// <param name="NormalizedTime">The passes of its motion played so far. It goes on past 1 even if that does not loop.</param>
public readonly record struct StateInfo(AnimatorState? State, float NormalizedTime)
{
    public bool IsNamed(string name) => State?.Name == name;

    public bool HasTag(string tag) => State?.Tag == tag;
}
