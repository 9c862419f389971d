namespace Kelvadi.Game.Foundation;

/// <summary>The context of a window that animates open and shut. It stays enabled until its closing animation is over.</summary>
public abstract class BaseWindowContext : Context
{
    public readonly Property<bool> isEnabledProperty = new();
    public readonly Property<bool> isOpenedProperty = new();

    private static readonly ILog Log = LogManager.GetLogger(nameof(BaseWindowContext));

    public bool IsEnabled
    {
        get => isEnabledProperty.Value;
        set => isEnabledProperty.Value = value;
    }

    public bool IsOpened
    {
        get => isOpenedProperty.Value;
        set => isOpenedProperty.Value = value;
    }

    public void OpenWindow()
    {
        if (IsOpened)
            return;

        IsOpened = true;
        IsEnabled = true;
        OnOpeningStarted();
    }

    public void CloseWindow()
    {
        if (!IsOpened)
        {
            Log.Err("Window already closed");
            return;
        }

        IsOpened = false;
        OnClosingStarted();
    }

    /// <summary>The layout calls this when either of its animations ends.</summary>
    public void OpenAnimOver()
    {
        if (IsOpened)
        {
            OnOpened();
            return;
        }

        IsEnabled = false;
        OnClosed();
    }

    protected virtual void OnOpened() { }

    protected virtual void OnClosed() { }

    protected virtual void OnClosingStarted() { }

    protected virtual void OnOpeningStarted() { }
}

/// <summary>The context of a window that only opens and closes.</summary>
public sealed class EmptyWindowContext : BaseWindowContext;
