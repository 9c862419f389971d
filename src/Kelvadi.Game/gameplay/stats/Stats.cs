namespace Kelvadi.Game.Gameplay;

/// <summary>The numbers of one animal. Distances are metres, angles degrees, speeds per second.</summary>
public sealed class Stats : Component
{
    public string name = "";
    public string littleDescription = "";
    public int attack;
    public int maxHealth;
    public float walkSpeed;
    public float runSpeed;
    public float turnSpeed;

    /// <summary>How far a hit reaches; for the player, also how near prey must be to become the target.</summary>
    public float hitDistance;

    /// <summary>How far to the side of the attacker's facing a target may be.</summary>
    public float hitAngle;

    /// <summary>How far away a creature keeps an attacker in mind.</summary>
    public float senseDistance;
    public int missPercents;
    public int critPercents = 2;

    /// <summary>On the player, what a meal or a drink gives. A kill's experience goes by the creature's health instead.</summary>
    public int rewardXp;

    /// <summary>On the player, what a meal or a drink gives; on a creature, what killing it gives.</summary>
    public int rewardMana;

    /// <inheritdoc cref="rewardMana"/>
    public int rewardHealth;
}
