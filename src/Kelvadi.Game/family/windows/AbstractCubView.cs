/*
 * Fills a view from CubSystem when it is enabled, then redraws single bars as stat events for its
 * cub arrive, until it is disabled. Subclasses supply the drawing and may override GetCubId to
 * choose the cub another way.
 */
namespace Kelvadi.Game.Family;

/// <summary>Something that shows one cub, and follows its changes for as long as it is enabled.</summary>
public abstract class AbstractCubView : Component
{
    /// <summary>
    /// Setting this redraws nothing; a view that is already enabled needs UpdateAll to show the new
    /// cub in full.
    /// </summary>
    public int memberId { get; set; }

    public virtual int GetCubId() => memberId;

    public void UpdateAll()
    {
        CubData cub = CubSystem.GetCubeById(GetCubId());
        UpdateHungerBar(cub.hungerLevel);
        UpdateJoyBar(cub.joyLevel);
        UpdateHealthBar(cub.health);
        UpdateGeneralBar(cub.progress);
        UpdateOtherStats(cub);
    }

    protected abstract void UpdateHungerBar(float level);

    protected abstract void UpdateJoyBar(float level);

    protected abstract void UpdateHealthBar(float level);

    protected abstract void UpdateGeneralBar(float level);

    protected abstract void UpdateOtherStats(CubData data);

    protected override void WhenEnabled()
    {
        UpdateAll();
        CubSystem.OnCubStatUpdate += UpdateView;
    }

    protected override void WhenDisabled() => CubSystem.OnCubStatUpdate -= UpdateView;

    private void UpdateView(CubData data, TimerType type)
    {
        // The event is shared by all cubs, so those of others are dropped here.
        if (data.id != GetCubId())
            return;

        // One event refreshes one bar; UpdateOtherStats is reached only through UpdateAll.
        switch (type)
        {
            case TimerType.TIMER_HUNGER:
                UpdateHungerBar(data.hungerLevel);
                break;
            case TimerType.TIMER_JOY:
                UpdateJoyBar(data.joyLevel);
                break;
            case TimerType.TIMER_HEALTH:
                UpdateHealthBar(data.health);
                break;
            case TimerType.TIMER_GENERAL:
                UpdateGeneralBar(data.progress);
                break;
        }
    }
}
