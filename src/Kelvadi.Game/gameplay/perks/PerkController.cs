namespace Kelvadi.Game.Gameplay;

/// <summary>Grants one of something for every span of real time that passes, whether or not the game is running.</summary>
public sealed class PerkController : Component
{
    public event Action? OnPerkAdded;

    public enum PerkType
    {
        MEAT,
        COINS,
        XP,
        ENERGY,
        HEALTH,
        ATTACK,
    }

    public required string Id { get; init; }

    /// <summary>A perk without a positive span grants nothing.</summary>
    public required int SecondsPerPerk { get; init; }

    public required PerkType Type { get; init; }

    /// <summary>When it last granted anything, or was first seen.</summary>
    public long LastCheckedTime
    {
        get => LocalStorage.GetLong(TimeKey, 0);
        set => LocalStorage.SetLong(TimeKey, value);
    }

    private string TimeKey => field ??= "perk_last_time_" + Id;

    public void UpdateTimers()
    {
        long now = TimelineUtils.CurrentTimeMilis();
        int due = SecondsPerPerk > 0 ? Scalar.Saturate((now - LastCheckedTime) / 1000 / SecondsPerPerk) : 0;
        if (due <= 0 || !TryGrant(due))
            return;

        LastCheckedTime = now;
        OnPerkAdded?.Invoke();
    }

    protected override void WhenStarted()
    {
        PerksManager.Instance?.AddPerk(this);
        if (LastCheckedTime == 0)
            LastCheckedTime = TimelineUtils.CurrentTimeMilis();
    }

    /// <returns>False when there is no room for it or nobody to take it; the time then goes on gathering.</returns>
    private bool TryGrant(int amount)
    {
        switch (Type, RpgPlayerController.Instance?.RPGSYS)
        {
            case (PerkType.MEAT, _) when RpgData.MeatCount < RpgData.MeatCountMax:
                RpgData.AddMeat(amount);
                return true;
            case (PerkType.COINS, _):
                RpgData.AddCoins(amount);
                return true;
            case (PerkType.XP, { } player):
                player.IncXp(amount);
                return true;
            case (PerkType.ENERGY, { } player):
                player.ManaPts = Raised(player.ManaPts);
                return true;
            case (PerkType.HEALTH, { } player):
                player.HealthPts = Raised(player.HealthPts);
                return true;
            case (PerkType.ATTACK, { } player):
                player.AttackPts = Raised(player.AttackPts);
                return true;
            default:
                return false;
        }

        int Raised(int points) => Scalar.Saturate((long)points + amount);
    }
}
