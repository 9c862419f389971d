namespace AnimalMotion;

/// <summary>The input of an animal that nobody steers.</summary>
public sealed class LocomotionInput : Component
{
    public void SetInput() { }
}
