namespace Kelvadi.Game.Gameplay;

/// <summary>The player's rules of regeneration, energy and points. Without its record, the record's defaults serve.</summary>
public static class PlayerConfig
{
    public const string Path = "Config/PlayerConfig";

    private static readonly PlayerConfigDataHolder _data;

    static PlayerConfig() =>
        _data = new ConfigRecord<PlayerConfigDataHolder>(Path, "Can't load player config").ValueIfPresent ?? new();

    public static float HealthRestoreSpeed => _data.HealthRestoreSpeed;

    public static float EnergyRestoreSpeed => _data.EnergyRestoreSpeed;

    public static float RunDecreaseEnergySpeed => _data.RunDecreaseEnergySpeed;

    public static int HealthPerPoint => _data.HealthPerPoint;

    public static int EnergyPerPoint => _data.EnergyPerPoint;

    public static int AttackPerPoint => _data.AttackPerPoint;

    public static int MaxEnergy => _data.MaxEnergy;

    public static float StealthAttackAngle => _data.StealthAttackAngle;

    public static float RestoreStatsDelay => _data.RestoreStatsDelay;

    public static int MasterKelvAttackInc => _data.MasterKelvAttackInc;

    /// <summary>Makes the record load now.</summary>
    public static void Init() { }
}

/// <summary>The record behind <see cref="PlayerConfig"/>. Speeds are per second.</summary>
/// <param name="StealthAttackAngle">How far from straight behind a creature a hit still takes it by surprise.</param>
/// <param name="RestoreStatsDelay">The seconds without regeneration after being hurt and after running.</param>
/// <param name="MasterKelvAttackInc">The attack that the statue at home adds.</param>
public sealed record PlayerConfigDataHolder(
    float HealthRestoreSpeed = 5f,
    float EnergyRestoreSpeed = 5f,
    float RunDecreaseEnergySpeed = 4f,
    int HealthPerPoint = 10,
    int EnergyPerPoint = 10,
    int AttackPerPoint = 10,
    int MaxEnergy = 100,
    float StealthAttackAngle = 40f,
    float RestoreStatsDelay = 5f,
    int MasterKelvAttackInc = 5);
