namespace Kelvadi.Engine.Drawing;

/// <summary>One copy in an <see cref="InstanceField"/>, placed in the world.</summary>
/// <param name="Tint">A <see cref="Color.Packed"/> colour that multiplies the copy's own.</param>
public readonly record struct Instance(Vector3 Position, float Scale, Quaternion Rotation, uint Tint);

/// <summary>Many still copies of one model, such as all the palms of an island. Each is culled and detailed on its own.</summary>
public sealed class InstanceField(Generated<Instance[]> instances, params DetailLevel[] levels) : Drawable
{
    public Generated<Instance[]> Instances => instances;

    public DetailLevel[] Levels => levels;
}
