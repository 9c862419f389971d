namespace Kelvadi.Engine.Physics;

/// <summary>What physics may not change about a body. Code and root motion still may.</summary>
[Flags]
public enum BodyConstraints
{
    None = 0,
    PositionX = 2,
    PositionY = 4,
    PositionZ = 8,
    RotationX = 16,
    RotationY = 32,
    RotationZ = 64,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}
