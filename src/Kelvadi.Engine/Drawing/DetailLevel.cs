namespace Kelvadi.Engine.Drawing;

/// <summary>One of a model's meshes, finest first. Beyond the reach of the last, the model is not drawn.</summary>
/// <param name="Reach">The distance from the camera up to which this mesh serves on low quality; higher ones stretch it.</param>
public readonly record struct DetailLevel(Mesh Mesh, float Reach = float.PositiveInfinity);
