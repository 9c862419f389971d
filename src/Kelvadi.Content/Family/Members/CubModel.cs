using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>The cub as it is shown in the world, under an object that is scaled by its growth.</summary>
public static class CubModel
{
    /// <summary>Makes a grown cub nearly its parents' height, and lets a newborn look out over the grass.</summary>
    public const float Enlargement = 1.7f;

    public static SceneObject Figure(int firstLevel = 0)
    {
        SceneObject figure = AnimalModels.Cub.Draft(firstLevel: firstLevel);
        figure.LocalScale = new Vector3(Enlargement);
        return figure;
    }
}
