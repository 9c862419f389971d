/*
 * Spawns the trigger zone of a dead body as a sphere sized and placed by its model, or by the body
 * if it has none.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Makes a body edible.</summary>
public static class EatPreySystem
{
    private const float LeastExtent = 0.5f;

    /// <returns>The zone, whose size follows that of the model.</returns>
    public static SceneObject SpawnTrigger(SceneObject body)
    {
        SkinnedView? model = body.FindInBranch<SkinnedView>();
        Vector3 extents = Vector3.Max(model?.Bounds.HalfSize ?? default, new Vector3(LeastExtent));
        SceneObject trigger = TemplateManager.EatPreyTrigger.Draft();
        // Half sizes of 0.2, 0.3 and 1.6 give a radius of 0.8; with no model, the floor of 0.5
        // gives 0.25.
        trigger.Add(new SphereCollider { IsTrigger = true, Radius = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)) / 2f });
        return trigger.Spawn(model?.Object ?? body);
    }
}
