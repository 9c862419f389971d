/*
 * Turns granted experience into levels and free points, and free points into health, mana or
 * attack. WhenCreated must run before a stored property is used, since it binds the values to keys
 * made from the object's id and then sets MaxXp. IncXp adds a grant and calls LevelUp until the
 * rest fits the level; IncreaseLevel takes off the cost, sets the next MaxXp and adds points
 * before it raises OnLevelUp.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>One animal's experience, level and points, stored under its <see cref="ObjectId"/>.</summary>
public sealed class RpgSystem : Component
{
    public const string LevelKeyPrefix = "tolvane_rpgsys_lvlforobj_";

    // Every level is celebrated, so a grant worth thousands of them would stall the frame; only its last ones are.
    private const int MostLevelsAnnounced = 20;

    private ProfileValue<int> _totalXp = null!, _currentXp = null!, _level = null!;
    private ProfileValue<int> _freePts = null!, _healthPts = null!, _manaPts = null!, _attackPts = null!;

    /// <summary>Raised once for each level gained, with the new level.</summary>
    public event Action<int>? OnLevelUp;

    public event Action? onXpChanged;

    public event Action? onStatsChanged;

    public event Action? OnRunningStateChanged;

    public int ptsPerLevel { get; init; } = 1;

    /// <summary>Entry i is the experience needed to leave level i + 1.</summary>
    public required int[] xpPerLevel { get; init; }

    /// <summary>Whether levels go on past the table, each costing its last entry.</summary>
    public bool isLevelsEndless { get; init; } = true;

    /// <summary>The experience that the present level requires.</summary>
    public int MaxXp { get; private set; }

    public int MaxLevel => xpPerLevel.Length;

    public int TotalXp { get => _totalXp.Get(); set => _totalXp.Set(value); }

    public int CurrentXp { get => _currentXp.Get(); set => _currentXp.Set(value, onXpChanged); }

    public int CurrentLevel { get => _level.Get(); set => _level.Set(value); }

    public int FreePts { get => _freePts.Get(); set => _freePts.Set(value, onStatsChanged); }

    public int HealthPts { get => _healthPts.Get(); set => _healthPts.Set(value, onStatsChanged); }

    public int ManaPts { get => _manaPts.Get(); set => _manaPts.Set(value, onStatsChanged); }

    public int AttackPts { get => _attackPts.Get(); set => _attackPts.Set(value, onStatsChanged); }

    public bool IsRunning
    {
        get;
        set
        {
            field = value;
            OnRunningStateChanged?.Invoke();
        }
    }

    public bool IsShieldActive { get; set; }

    public void Init() => MaxXp = XpForCurrentLevel();

    /// <summary>
    /// Levels count from 1 and entries from 0: with 5 entries, level 7 is clamped to 5 and costs
    /// entry 4. An empty table gives 0, which keeps IncXp from levelling.
    /// </summary>
    public int XpForCurrentLevel() => MaxLevel == 0 ? 0 : xpPerLevel[Math.Clamp(CurrentLevel, 1, MaxLevel) - 1];

    public float GetXpPercents() => (float)CurrentXp / MaxXp;

    /// <summary>The one door for experience, so that the multiplier applies to every grant alike.</summary>
    public void IncXp(int amount)
    {
        long gain = (long)amount * RpgData.MultyplierCoinsAndExperience;
        TotalXp = Scalar.Saturate(TotalXp + gain);
        CurrentXp = Scalar.Saturate(CurrentXp + gain);
        // Experience equal to MaxXp does not yet level up. Each pass must lower CurrentXp, which a
        // MaxXp of 0 would never do, hence the first test.
        while (MaxXp > 0 && CurrentXp > MaxXp)
            LevelUp();

        onXpChanged?.Invoke();
    }

    public void IncHealthPts() => SpendPointOn(_healthPts);

    public void IncManaPts() => SpendPointOn(_manaPts);

    public void IncAttackPts() => SpendPointOn(_attackPts);

    public void OnStatsCahnged() => onStatsChanged?.Invoke();

    protected override void WhenCreated()
    {
        string id = Object.Get<ObjectId>().Id;
        // Saved progress is found by these exact keys, so changing one, even the odd one out for
        // mana, would leave stored values behind.
        _totalXp = ProfileValue.Int("tolvane_rpgsys_total_xpforobj_" + id);
        _currentXp = ProfileValue.Int("tolvane_rpgsys_xpforobj_" + id);
        _level = ProfileValue.Int(LevelKeyPrefix + id, 1);
        _freePts = ProfileValue.Int("tolvane_rpgsys_freeptsforobj_" + id);
        _healthPts = ProfileValue.Int("tolvane_rpgsys_healthforobj_" + id);
        _manaPts = ProfileValue.Int("mxMn" + id);
        _attackPts = ProfileValue.Int("tolvane_rpgsys_attackforobj_" + id);
        Init();
    }

    private void LevelUp()
    {
        // Past the table, 5050 experience at 100 a level gives 50 - 20 = 30 levels in one jump
        // with a single OnLevelUp, leaving 2050; the last 20 then come one by one, leaving 50.
        // Without endless levels, experience is held at MaxXp, which also ends the loop in IncXp.
        if (CurrentLevel < MaxLevel)
            IncreaseLevel(1);
        else if (isLevelsEndless)
            IncreaseLevel(Math.Max(1, CurrentXp / MaxXp - MostLevelsAnnounced));
        else
            CurrentXp = MaxXp;

        if (!RpgData.IsAlreadyReached50Lvl)
            RpgData.Announce(MissionType.REACHED_50);
        if (!RpgData.IsAlreadyReached100Lvl)
            RpgData.Announce(MissionType.REACHED_100);

        AnalyticsController.SetUserLevel(CurrentLevel);
    }

    private void IncreaseLevel(int levels)
    {
        CurrentLevel = Scalar.Saturate((long)CurrentLevel + levels);
        // The cost is that of the level being left, so this comes before MaxXp is renewed. The
        // product cannot exceed CurrentXp, as levels is either 1 or at most CurrentXp / MaxXp.
        CurrentXp -= MaxXp * levels;
        MaxXp = XpForCurrentLevel();
        FreePts = Scalar.Saturate(FreePts + (long)ptsPerLevel * levels);
        OnLevelUp?.Invoke(CurrentLevel);
        PlayerBarUIController.Instance?.TurnLevelUpHighlight(true);
    }

    private void SpendPointOn(ProfileValue<int> points)
    {
        if (FreePts <= 0)
            return;

        points.Set(points.Get() + 1, onStatsChanged);
        FreePts--;
    }
}
