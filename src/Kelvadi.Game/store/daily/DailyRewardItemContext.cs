namespace Kelvadi.Game.Store;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardItemContext(int viewId, int amount, string titleKey) : Context
{
    public const int Ahead = 0;
    public const int Today = 1;
    public const int Past = 2;

    public readonly Property<int> animStateProperty = new();

    public int ViewId => viewId;

    public int Amount => amount;

    public string TitleKey => titleKey;

    public int AnimState => animStateProperty.Value;

    public bool IsCompleted => AnimState == Today;

    public bool WasCompleted => AnimState == Past;

    /// <summary>The day's widget, which the layout gives.</summary>
    public Widget? Rect { get; set; }

    public void Mark(bool isCompleted, bool wasCompleted) =>
        animStateProperty.Value = isCompleted ? Today : wasCompleted ? Past : Ahead;
}

/// <summary>Brings the calendar into a scene.</summary>
public sealed class DailyRewardContextHolder : InjectableContextHolder<DailyRewardContext>;

/// <summary>Binds the one calendar of the run.</summary>
public static class DailyRewardInstaller
{
    public static void InstallBindings(Container container) => container.BindSingle<DailyRewardContext>(atStart: true);
}
