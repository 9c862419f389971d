namespace Kelvadi.Content.Islands;

/// <summary>Lets a scene that is added on top find out which island lies under it.</summary>
public sealed class IslandLink(Island island) : Component
{
    public Island Island => island;
}
