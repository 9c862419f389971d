namespace Kelvadi.Game.Family;

/// <summary>Counts down, in the label that it sits on, how long one of a cub's levels is still held.</summary>
public sealed class UITimer : Component
{
    private Label _text = null!;

    public CubData? data { get; private set; }

    public TimerType timerType { get; private set; }

    public void SetData(CubData dt, TimerType t) => (data, timerType) = (dt, t);

    protected override void WhenCreated() => _text = (Label)Object;

    protected override void EveryFrame()
    {
        long until = timerType switch
        {
            TimerType.TIMER_JOY => data?.joyTime,
            TimerType.TIMER_HEALTH => data?.healTime,
            _ => data?.hungerTime,
        } ?? 0L;
        long left = until - TimelineUtils.CurrentTimeMilis();
        if (left > 0)
            HomeElementTimer.ShowSpan(_text, left);
        else
            _text.Write("--:--:--");
    }
}
