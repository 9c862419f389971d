/*
 * Gives callers constants to pass to GlobalAudioManager, whose player looks for a configured sound
 * with exactly the same clipName, case included.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>The names by which sounds are played.</summary>
public static class AudioClipsKeys
{
    public const string Jump = "jump";
    public const string Roar = "roar";
    public const string Step = "step";
    public const string Click = "click";
    public const string Claim = "claim";
    public const string Swim = "swim";
    public const string Sweep = "sweep";
    public const string Idle = "idle";
    public const string Attack = "attack";
    public const string Hit = "hit";
    public const string Danger = "danger";
    /// <summary>
    /// The configured entry must be called "holy_sound"; one called "level_up" would not be found.
    /// </summary>
    public const string LevelUp = "holy_sound";
    public const string HeroDie = "hero_die";
    public const string Sleeping = "sleeping";
    /// <summary>
    /// Shares HeroDie's value, so both names play, and stop, the same configured sound.
    /// </summary>
    public const string AnimalDie = HeroDie;
    public const string CoinsDrop = "coins_drop";
    public const string EnemyAttack = "enemy_attack";
    public const string SneakAttack = "sneak_attack";
    public const string SpinningWheel = "spinning_wheel";
    public const string AttackSpecial = "attack_special";
}
