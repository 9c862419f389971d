namespace Kelvadi.Content.Home;

/// <summary>What a designer says about one home element. Its place is the island's marker of the same name.</summary>
/// <param name="Name">Its terms are <c>Element{Name}Key</c> and <c>Element{Name}AboutKey</c>.</param>
/// <param name="Size">The radius of the ball that a picture of it must take in.</param>
/// <param name="Height">The height of that ball's middle.</param>
/// <param name="Sign">Where its signpost stands: to the right of the marker, and ahead of it.</param>
internal sealed record ElementPlan(HomeItemType Type, string Name, int Price, int Minutes, float Size, float Height, Vector2 Sign)
{
    /// <summary>The radius of the ring of pegs that marks out its ground; 0 for none.</summary>
    public float Footprint { get; init; }

    /// <summary>How far beyond its marker it lies, facing back. This is for what is out in the water.</summary>
    public float Out { get; init; }

    /// <summary>How many degrees round from its front it is looked at.</summary>
    public float View { get; init; } = 22f;

    public PerkPlan? Perk { get; init; }
}

/// <summary>What a built element gives, one at a time, and how often.</summary>
internal sealed record PerkPlan(PerkController.PerkType Type, int Seconds);
