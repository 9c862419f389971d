namespace Kelvadi.Game.Family;

/// <summary>Shows whichever cub is the chosen one.</summary>
public class CurrentCubView : FamilyItemView
{
    public override int GetCubId() => CubSystem.CurrentCubId;
}

/// <summary>Also counts down how long the chosen cub stays fed, happy and well.</summary>
public sealed class CurrentCubViewTimers : CurrentCubView
{
    public UITimer hungerTimer { get; } = new();

    public UITimer joyTimer { get; } = new();

    public UITimer healthTimer { get; } = new();

    protected override void UpdateOtherStats(CubData data)
    {
        base.UpdateOtherStats(data);
        hungerTimer.SetData(data, TimerType.TIMER_HUNGER);
        joyTimer.SetData(data, TimerType.TIMER_JOY);
        healthTimer.SetData(data, TimerType.TIMER_HEALTH);
    }
}
