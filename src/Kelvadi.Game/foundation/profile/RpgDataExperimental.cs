/*
 * Gives each profile entry a shared static object that a label can watch. BaseBinding finds these
 * fields by reflection from a path such as RpgDataExperimental.CoinsAmount, so renaming the class
 * or a field breaks the paths that spell it.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Parts of the profile as storage properties, for labels to be bound to. The rules read <see cref="RpgData"/>.</summary>
public static class RpgDataExperimental
{
    public static readonly IntStorageProperty CoinsAmount = new("tolvane_playercoins", 0);
    public static readonly BoolStorageProperty PurchasedSeasonPass = new("tolvane_seasonPass", false);
    public static readonly IntStorageProperty MeatCount = new("tolvane_meatcount", 0);
    public static readonly IntStorageProperty MeaetCountMax = new("MeatCountMax", 15);
    /// <summary>
    /// Shares its key with RpgData.PlayerName, but reading it here gives an empty text, not a
    /// generated name, while none is stored.
    /// </summary>
    public static readonly StringStorageProperty PlayerName = new("tolvane_player_name", "");
    public static readonly FloatStorageProperty SoundLevel = new("tolvane_sound_level", 0.5f);
    public static readonly FloatStorageProperty MusicLevel = new("tolvane_music_level", 0.5f);
    public static readonly BoolStorageProperty IsCameraFixed = new("tolvane_is_camera_fixed", false);
    public static readonly FloatStorageProperty TurnSensitivity = new("tolvane_turn_sensitivity", 1f);
    public static readonly IntStorageProperty PriceForCub = new("PriceForCub", 500);
}
