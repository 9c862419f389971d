namespace Kelvadi.Game.Foundation;

/// <summary>What the game means by each layer.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The ground itself.</summary>
    public const int TerrainLayer = 1;

    /// <summary>The surface of the sea and of ponds.</summary>
    public const int Water = 2;

    /// <summary>Solid things on the ground: trunks, rocks, buildings, barriers.</summary>
    public const int Scenery = 3;

    /// <summary>Grass, flowers and other small things that nothing bumps into.</summary>
    public const int Details = 4;

    public const int Player = 5;

    public const int Creatures = 6;

    public const int Cubs = 7;

    /// <summary>Trigger zones.</summary>
    public const int Zones = 8;

    /// <summary>Models that only a window's preview camera sees.</summary>
    public const int Preview = 9;

    /// <summary>What can be stood on.</summary>
    public static LayerMask Ground { get; } = LayerMask.Of(Default, TerrainLayer, Scenery);

    /// <summary>What a camera in the world sees.</summary>
    public static LayerMask InWorld => LayerMask.AllBut(Preview);
}
