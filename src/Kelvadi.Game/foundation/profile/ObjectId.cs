namespace Kelvadi.Game.Foundation;

/// <summary>Names an object in the stored keys that belong to it.</summary>
public sealed class ObjectId : Component
{
    public string Id { get; set; } = Guid.NewGuid().ToString();
}
