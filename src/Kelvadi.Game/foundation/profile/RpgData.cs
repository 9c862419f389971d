namespace Kelvadi.Game.Foundation;

/// <summary>
/// The player's profile. Every setter stores at once and then raises its event, whether or not the value changed.
/// This file holds who the player is; the purse, the options, the milestones and the home have files of their own.
/// </summary>
public static partial class RpgData
{
    private static readonly ProfileValue<string> StoredName = ProfileValue.Text("tolvane_player_name");
    private static readonly ProfileValue<string> Weapon = ProfileValue.Text("tolvane_playerweapon");
    private static readonly ProfileValue<bool> Boy = ProfileValue.InvertedFlag("tolvane_is_player_boy");
    private static readonly ProfileValue<bool> FirstLoad = ProfileValue.InvertedFlag("tolvane_rpg_first_time_loaded_game");
    private static readonly ProfileValue<bool> FirstVisitHome = ProfileValue.InvertedFlag("tolvane_first_time_home");
    private static readonly ProfileValue<bool> WithFamily = ProfileValue.Flag("tolvane_rpg_hunting_with_family", true);
    private static readonly ProfileValue<bool> AdsAllowed = ProfileValue.Flag("tolvane_allowed_to_show_ads");
    private static readonly ProfileValue<bool> Bought = ProfileValue.Flag("tolvane_had_bought");
    private static readonly ProfileValue<bool> Rated = ProfileValue.Flag("tolvane_is_game_rated");

    public static event Action? OnPlayerNameChanged;

    public static event Action? OnBuyForRealMoney;

    public static event Action? OnRate;

    /// <summary>A player who has not chosen a name is given a numbered one.</summary>
    public static string PlayerName
    {
        get
        {
            if (StoredName.Get().Length == 0)
                StoredName.Set("player_" + World.Current.Chance.Range(10_000, 1_000_000));

            return StoredName.Get();
        }
        set => StoredName.Set(value, OnPlayerNameChanged);
    }

    public static string CurrentWeaponName { get => Weapon.Get(); set => Weapon.Set(value); }

    public static bool IsPlayerBoy { get => Boy.Get(); set => Boy.Set(value); }

    public static bool IsFirstTimeLoadedGame { get => FirstLoad.Get(); set => FirstLoad.Set(value); }

    public static bool IsFirstTimeAtHome { get => FirstVisitHome.Get(); set => FirstVisitHome.Set(value); }

    public static bool IsHuntingWithFamily { get => WithFamily.Get(); set => WithFamily.Set(value); }

    public static bool IsAllowedToShowAds { get => AdsAllowed.Get(); set => AdsAllowed.Set(value); }

    public static bool IsBuyForRealMoney { get => Bought.Get(); set => Bought.Set(value, OnBuyForRealMoney); }

    public static bool IsRated { get => Rated.Get(); set => Rated.Set(value, OnRate); }

    public static bool PurchasedSeasonPass => false;
}
