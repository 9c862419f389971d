/*
 * Opening shows the window at once and starts a coroutine that raises one event halfway and the
 * other after hiding the window; BuyCubParentController swaps the scene on the first.
 */
namespace Kelvadi.Game.Family;

/// <summary>The fade into the love scene, and out of it.</summary>
public sealed class MakeLoveUIController : AbstractUIConroller
{
    public const float MakeLoveTime = 5f;

    /// <summary>The screen is covered.</summary>
    public event Action? OnLoveEffectMiddle;

    public event Action? OnLoveEffectFinished;

    public static MakeLoveUIController? Instance { get => field.IfAlive(); private set; }

    public override void Open()
    {
        SetInfoWindow(true);
        Run(showFadeInOut(MakeLoveTime));
    }

    protected override void WhenCreated() => Instance = this;

    private IEnumerator<Wait> showFadeInOut(float time)
    {
        // With MakeLoveTime at 5, the middle comes 2.5 seconds after opening and the end at 5.
        yield return Wait.Seconds(time / 2f);
        OnLoveEffectMiddle?.Invoke();
        yield return Wait.Seconds(time / 2f);
        SetInfoWindow(false);
        OnLoveEffectFinished?.Invoke();
    }
}
