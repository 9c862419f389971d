using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>The name over a cub's head. It keeps its size while the cub grows.</summary>
public sealed class NameTag : SceneObject
{
    private const float UnitsPerMetre = 125f;
    private const float Clearance = 0.1f;
    private const float FullSizeDistance = 5f;

    public NameTag() : base("Name tag", new SteadySize())
    {
        LocalPosition = Vector3.Up * (AnimalModels.Cub.Bounds.Max.Y * CubModel.Enlargement);
        Children.Add(new WorldCanvas("Plate", new CloseUpShrinking(FullSizeDistance))
        {
            UnitsPerMetre = UnitsPerMetre,
            LocalPosition = Vector3.Up * Clearance,
            Children = { new Label("Name", Styles.Hud) { Wraps = false } },
        });
    }
}
