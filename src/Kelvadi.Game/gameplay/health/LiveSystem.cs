namespace Kelvadi.Game.Gameplay;

/// <summary>The health of a living thing.</summary>
public class LiveSystem : Component
{
    private const int OfflineId = 1;
    private const int MostDamageOnline = 50;

    private Stats _stats = null!;
    private bool hasDied;
    private int? _id;

    /// <summary>Raised once for each death.</summary>
    public event Action? onDied;

    public event Action? onHealthChanged;

    /// <summary>What creatures know a player by.</summary>
    public int Id => _id ??= LoadingSceneController.IsMultiplayerScene ? Object.Get<NetObject>().ViewId : OfflineId;

    public int CurrentHealth { get; private set; }

    public int MaxHealth => GetMaxHealth();

    public virtual int GetMaxHealth() => _stats.maxHealth;

    public void SetMaxHealth(int value) => _stats.maxHealth = value;

    public float getHealthLevel() => (float)CurrentHealth / GetMaxHealth();

    public bool FullHealth() => CurrentHealth == GetMaxHealth();

    public bool isDead() => CurrentHealth == 0;

    public void decHealth(int amount)
    {
        if (amount < 0)
        {
            World.Log.Error("Health amount must be a positive number");
            return;
        }

        if (LoadingSceneController.IsMultiplayerScene)
            amount = Math.Min(amount, MostDamageOnline);

        CurrentHealth = Math.Max(0, CurrentHealth - amount);
        if (isDead() && !hasDied)
        {
            hasDied = true;
            onDied?.Invoke();
        }

        onHealthChanged?.Invoke();
    }

    /// <returns>Whether the owner is dead afterwards.</returns>
    public bool takeDamage(int amount)
    {
        decHealth(amount);
        return isDead();
    }

    /// <summary>Heals the living; the dead need <see cref="Resurrect"/>.</summary>
    public void incHealth(int amount)
    {
        if (hasDied)
            return;

        if (amount < 0)
        {
            World.Log.Error("Life amount must be a positive number");
            return;
        }

        CurrentHealth = (int)Math.Min((long)CurrentHealth + amount, GetMaxHealth());
        onHealthChanged?.Invoke();
    }

    public void RestoreHealth() => incHealth(GetMaxHealth());

    /// <param name="full">With all its health, instead of half.</param>
    public void Resurrect(bool full)
    {
        hasDied = false;
        incHealth(full ? GetMaxHealth() : GetMaxHealth() / 2);
    }

    /// <summary>Shows damage that another machine has yet to confirm, so it never kills and tells nobody.</summary>
    public void DecHealthNoCallbacks(int amount)
    {
        if (amount >= 0)
            CurrentHealth = Math.Max(1, CurrentHealth - amount);
    }

    public void SetHealthNoCallbacks(int value) => CurrentHealth = value;

    protected override void WhenCreated()
    {
        _stats = Object.Get<Stats>();
        CurrentHealth = GetMaxHealth();
    }
}
