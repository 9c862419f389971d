namespace Kelvadi.Game.Gameplay;

/// <summary>Holds the encyclopedia's models, which are in the scene only while the preview camera is on.</summary>
public sealed class AnimalDatabase : Component
{
    public required SceneObject[] AnimalPrefs { get; init; }

    public required Sprite[] AnimalIcons { get; init; }

    public void Init()
    {
        GeneralActions.Instance?.Camera2Animals?.OnEnabled += EnableAnimals;
        GeneralActions.Instance?.Camera2Animals?.OnDisabled += DisableAnimals;
    }

    public void EnableAnimals() => Object.IsActive = true;

    public void DisableAnimals() => Object.IsActive = false;
}
