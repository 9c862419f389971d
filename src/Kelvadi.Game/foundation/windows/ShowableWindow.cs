namespace Kelvadi.Game.Foundation;

/// <summary>A window whose animator does the showing and the hiding.</summary>
public class ShowableWindow : Component
{
    private Animator? _anim;

    public void ShowWindow() => _anim?.Fire("IsShown");

    public void HideWindow() => _anim?.Fire("IsHidden");

    protected override void WhenCreated() => _anim = Object.Get<Animator>();
}
