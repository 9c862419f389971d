namespace Kelvadi.Game.Foundation;

/// <summary>The base of the game's windows: it shows and hides one root object, with a click.</summary>
public abstract class AbstractUIConroller : Component
{
    public required SceneObject Root;

    public virtual void Open()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        Root.IsActive = true;
        OnOpened();
    }

    public virtual void Close()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        SetInfoWindow(false);
    }

    public virtual void SetInfoWindow(bool state) => Root.IsActive = state;

    protected virtual void OnOpened() { }
}
