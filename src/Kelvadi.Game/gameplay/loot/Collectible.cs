/*
 * Removes the pickup when the player touches it, and labels it with its amount if it holds coins.
 * Amount and type may be set before creation, when WhenCreated writes the label, or later through
 * SetCoinsAmount, which writes it itself.
 */
namespace Kelvadi.Game.Gameplay;

public enum CollectibleType
{
    NONE,
    HEALTH_POTION,
    MANA_POTION,
    COINS,
    WATCH_VIDEO,
}

/// <summary>A pickup, which vanishes at the player's touch. What it pays is wired to it by its template.</summary>
public sealed class Collectible : Component, ITriggerListener
{
    private LazyLoadProperty<Label> _tm;

    public int amount { get; set; }

    public CollectibleType type { get; set; }

    public Label? Text
    {
        get
        {
            // The flag, not the value, marks the search as done, so a missing label is looked for
            // and logged once.
            if (!_tm.isInited)
            {
                (_tm.value, _tm.isInited) = (Object.FindWidget<Label>(), true);
                if (_tm.value is null)
                    World.Log.Error("Component missong: " + Object.Name);
            }

            return _tm.value;
        }
    }

    public void SetCoinsAmount(int coins)
    {
        (amount, type) = (coins, CollectibleType.COINS);
        WriteLabel();
    }

    /// <summary>
    /// Without a label the right-hand side is not evaluated, so no text is translated.
    /// </summary>
    public void WriteLabel() => Text?.Text = string.Format(World.Texts.Translate("CoinsPickupKey"), new CoinAmount(amount));

    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            Object.Destroy();
    }

    protected override void WhenCreated()
    {
        Object.Get<Collider>().IsTrigger = true;
        if (type == CollectibleType.COINS)
            WriteLabel();
    }
}
