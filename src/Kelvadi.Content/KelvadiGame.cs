namespace Kelvadi.Content;

/// <summary>Puts the game together. The window, the tools and the tests all start it here.</summary>
public static class KelvadiGame
{
    /// <summary>Gives a new world the game's content and services, and asks for the first scene.</summary>
    public static void Start(World world)
    {
        world.Services.Start();
    }
}
