namespace AnimalMotion;

/// <summary>The names and tags by which the code knows the states of the player's graph.</summary>
public static class AnimalStates
{
    public const string Idle = "Idle";
    public const string Locomotion = "Locomotion";
    public const string Jump = "Jump";
    public const string Fall = "Fall";
    public const string Swim = "Swim";
    public const string Attack = "Attack Melee";
    public const string Damage = "Damage";
    public const string Sleep = "Sleep";
    public const string Death = "Death";
}
