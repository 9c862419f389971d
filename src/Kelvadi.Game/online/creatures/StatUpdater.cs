/*
 * Fills the creature's Stats from a remote row by two routes: on enabling it asks the loader for a
 * row it may already hold, then it listens for rows that arrive later. Both end in
 * UpdateStatsFromRemote, which ignores rows of another name. The flag stops only the first route
 * from repeating on a later enable.
 */
namespace Kelvadi.Game.Online;

/// <summary>Gives an online creature the numbers of its row in the server's table.</summary>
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

        // Compared before maxHealth is overwritten: 50 of 50 with a row of 80 becomes 80, while 30
        // of 50 stays 30.
        bool isUnhurt = Object.Find<LiveSystem>() is { } life && life.CurrentHealth == _stats.maxHealth;
        (_stats.attack, _stats.maxHealth) = (row.attack, row.health);
        (_stats.hitDistance, _stats.hitAngle, _stats.senseDistance) = (row.hitDistance, row.hitAngle, row.senseDistance);
        (_stats.rewardXp, _stats.rewardMana, _stats.rewardHealth) = (row.rewardXp, row.rewardMana, row.rewardHealth);
        _isUpdated = true;
        if (isUnhurt)
            Object.Get<LiveSystem>().SetHealthNoCallbacks(row.health);
    }

    protected override void WhenCreated() => _stats = Object.Get<Stats>();

    protected override void WhenEnabled()
    {
        TryUpdateStats();
        GoogleSheetDataLoader.OnStatsUpdated += UpdateStatsFromRemote;
    }

    protected override void WhenDisabled() => GoogleSheetDataLoader.OnStatsUpdated -= UpdateStatsFromRemote;
}
