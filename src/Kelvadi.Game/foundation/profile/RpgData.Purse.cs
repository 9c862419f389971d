/*
 * Keeps coins, meat, potions, the cub's price and the flags for bonuses already received. The
 * properties store what they are given, while the Add and Reduce methods apply the multiplier, the
 * meat cap and the check for enough meat before assigning through those properties. That
 * assignment is what raises the balance and meat events, and the methods then return the stored
 * result.
 */
namespace Kelvadi.Game.Foundation;

public static partial class RpgData
{
    private static readonly ProfileValue<int> Coins = ProfileValue.Int("tolvane_playercoins");
    /// <summary>
    /// Defaults to 1, so grants are unchanged until another multiplier is stored.
    /// </summary>
    private static readonly ProfileValue<int> Multiplier = ProfileValue.Int("tolvane_coins_multyplier", 1);
    private static readonly ProfileValue<int> Meat = ProfileValue.Int("tolvane_meatcount");
    private static readonly ProfileValue<int> MeatCap = ProfileValue.Int("tolvane_meatcount_max", 15);
    private static readonly ProfileValue<int> CubPrice = ProfileValue.Int("tolvane_price_for_cub", 500);
    private static readonly ProfileValue<int> ManaPotions = ProfileValue.Int("tolvane_playermanapotions");
    private static readonly ProfileValue<int> HealthPotions = ProfileValue.Int("tolvane_playerhealthpotions");
    private static readonly ProfileValue<bool> BonusVk = ProfileValue.Flag("tolvane_extra_coins_vk");
    private static readonly ProfileValue<bool> BonusDurvik = ProfileValue.Flag("tolvane_extra_coins_durvik");
    private static readonly ProfileValue<bool> BonusKelvadi = ProfileValue.Flag("tolvane_extra_coins_kelvadi");
    private static readonly ProfileValue<bool> BonusFb = ProfileValue.Flag("tolvane_extra_coins_fb");

    public static event Action? OnBalanceChanged;

    public static event Action? OnDoublerChanged;

    public static event Action? OnMeatCountChanged;

    public static event Action? OnPotionsChanged;

    /// <summary>
    /// Assigning skips the multiplier, so grants belong in AddCoins.
    /// </summary>
    public static int CoinsAmount { get => Coins.Get(); set => Coins.Set(value, OnBalanceChanged); }

    /// <summary>Multiplies every grant of coins and of experience; 2 once the doubler is owned.</summary>
    public static int MultyplierCoinsAndExperience { get => Multiplier.Get(); set => Multiplier.Set(value, OnDoublerChanged); }

    public static int MeatCount { get => Meat.Get(); set => Meat.Set(value, OnMeatCountChanged); }

    /// <summary>
    /// Shares the meat event, so a display of count and cap hears of either. Lowering the cap
    /// leaves the stored count alone until the next AddMeat.
    /// </summary>
    public static int MeatCountMax { get => MeatCap.Get(); set => MeatCap.Set(value, OnMeatCountChanged); }

    public static int PriceForCub { get => CubPrice.Get(); set => CubPrice.Set(value); }

    public static int ManaPotionAmount { get => ManaPotions.Get(); set => ManaPotions.Set(value, OnPotionsChanged); }

    public static int HealthPotionAmount { get => HealthPotions.Get(); set => HealthPotions.Set(value, OnPotionsChanged); }

    public static bool ReceivedExtraCoinsVK { get => BonusVk.Get(); set => BonusVk.Set(value); }

    public static bool ReceivedExtraCoinsDurvik { get => BonusDurvik.Get(); set => BonusDurvik.Set(value); }

    public static bool ReceivedExtraCoinsKelvadi { get => BonusKelvadi.Get(); set => BonusKelvadi.Set(value); }

    public static bool ReceivedExtraCoinsFB { get => BonusFb.Get(); set => BonusFb.Set(value); }

    /// <summary>The one door for coins, so that the multiplier applies to every grant alike.</summary>
    /// <returns>The new balance.</returns>
    public static int AddCoins(int number)
    {
        // Worked in long, so that neither the product nor the sum wraps before it is brought back
        // to int. With a balance of 100, a grant of 50 and a multiplier of 2, the balance becomes
        // 200.
        CoinsAmount = Scalar.Saturate(CoinsAmount + (long)number * MultyplierCoinsAndExperience);
        return CoinsAmount;
    }

    /// <summary>Callers test the balance first; it can go below zero.</summary>
    /// <returns>The new balance.</returns>
    public static int ReduceCoins(int number)
    {
        // The multiplier does not apply to spending: 30 less 50 stores -20. The subtraction is in
        // long for the same reason as in AddCoins.
        CoinsAmount = Scalar.Saturate((long)CoinsAmount - number);
        return CoinsAmount;
    }

    /// <returns>The new count, which stops at <see cref="MeatCountMax"/>.</returns>
    public static int AddMeat(int count)
    {
        // A negative stored count is replaced by the full cap, whatever is being added. Otherwise
        // 12 plus 5 under a cap of 15 gives 15, and the sum is made in long so that a large count
        // cannot wrap below the cap.
        MeatCount = MeatCount < 0 ? MeatCountMax : (int)Math.Min((long)MeatCount + count, MeatCountMax);
        return MeatCount;
    }

    /// <summary>Takes all of <paramref name="count"/> or, when there is less, nothing.</summary>
    /// <returns>The new count.</returns>
    public static int ReduceMeat(int count)
    {
        // Asking for 4 when 3 are left changes nothing and raises no event, so a caller sees a
        // refusal only by the count staying the same.
        if (MeatCount >= count)
            MeatCount -= count;

        return MeatCount;
    }
}
