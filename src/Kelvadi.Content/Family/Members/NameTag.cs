using Kelvadi.Content.Animals;

namespace Kelvadi.Content.Family;

/// <summary>
/// The name over a cub's head, with a heart beside it. It keeps its size while the cub grows. A cub that has to be looked for
/// is given a <c>readableUpTo</c>: within it the name keeps its size on the screen, so a small cub in the grass is found by it.
/// </summary>
public sealed class NameTag : SceneObject
{
    private const float UnitsPerMetre = 125f;
    private const float Clearance = 0.1f;
    private const float FullSizeDistance = 5f;
    private const float HeartSize = 16f;

    public NameTag(float readableUpTo = 0f) : base("Name tag", new SteadySize())
    {
        LocalPosition = Vector3.Up * (AnimalModels.Cub.Bounds.Max.Y * CubModel.Enlargement);
        var plate = new Row("Name and heart")
        {
            Gap = Spacing.Tiny,
            Children = { new Icon(Icons.Heart, HeartSize), new Label("Name", Styles.Hud) { Wraps = false } },
        };
        bool isSought = readableUpTo > 0f;
        var hud = new OffTheHud(plate, MathF.Max(readableUpTo, OffTheHud.Reach), fadesAtTheSides: !isSought);
        var stacking = new NameStacking(plate, Clearance, hud);
        Children.Add(new WorldCanvas("Plate", new CloseUpShrinking(FullSizeDistance, readableUpTo), hud, stacking)
        {
            UnitsPerMetre = UnitsPerMetre,
            LocalPosition = Vector3.Up * Clearance,
            Children = { plate },
        });
    }
}
