namespace Kelvadi.Game.Online;

/// <summary>Gives an online creature the numbers of its row in the server's table. Declare it before the creature's health.</summary>
public sealed class StatUpdater : Component
{
    private Stats _stats = null!;
    private bool _isUpdated;

    public void TryUpdateStats()
    {
        if (!_isUpdated && GoogleSheetDataLoader.I?.GetStats(_stats.name) is { } row)
            UpdateStatsFromRemote(row);
    }

    public void UpdateStatsFromRemote(AnimalStats row)
    {
        if (row.name != _stats.name)
            return;

        (_stats.attack, _stats.maxHealth) = (row.attack, row.health);
        (_stats.hitDistance, _stats.hitAngle, _stats.senseDistance) = (row.hitDistance, row.hitAngle, row.senseDistance);
        (_stats.rewardXp, _stats.rewardMana, _stats.rewardHealth) = (row.rewardXp, row.rewardMana, row.rewardHealth);
        _isUpdated = true;
    }

    protected override void WhenCreated()
    {
        // Now rather than on enabling, so that the creature starts with the health that the table gives it.
        _stats = Object.Get<Stats>();
        TryUpdateStats();
    }

    protected override void WhenEnabled()
    {
        TryUpdateStats();
        GoogleSheetDataLoader.OnStatsUpdated += UpdateStatsFromRemote;
    }

    protected override void WhenDisabled() => GoogleSheetDataLoader.OnStatsUpdated -= UpdateStatsFromRemote;
}
