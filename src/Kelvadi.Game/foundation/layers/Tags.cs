namespace Kelvadi.Game.Foundation;

/// <summary>The tags by which objects are recognised.</summary>
public static class Tags
{
    public const string Terrain = "Terrain";
    public const string Music = "Music";
    public const string NetworkAnimals = "NetworkAnimals";
    public const string PlayerCamera = "PlayerCamera";
}
