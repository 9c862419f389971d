namespace Kelvadi.Content.Family;

/// <summary>Keeps its object the same size in the world while the cub that it belongs to grows.</summary>
internal sealed class SteadySize : Component
{
    protected override void EveryLateFrame() => Object.LocalScale = Vector3.One / Object.Parent!.Scale;
}
