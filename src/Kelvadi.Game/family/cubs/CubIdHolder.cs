namespace Kelvadi.Game.Family;

/// <summary>Says which cub a model stands for.</summary>
public sealed class CubIdHolder : Component
{
    /// <summary>What the preview's model holds while it stands for no cub.</summary>
    public const string Nobody = "default";

    private string _id = Nobody;

    public event Action<string>? OnIdChanged;

    /// <summary>The cub's id in decimal.</summary>
    public string Id
    {
        get => _id;
        set
        {
            _id = value;
            OnIdChanged?.Invoke(value);
        }
    }
}
