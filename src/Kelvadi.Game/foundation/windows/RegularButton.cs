namespace Kelvadi.Game.Foundation;

/// <summary>Passes its button's clicks on to whatever the layout gives it.</summary>
public sealed class RegularButton : AbstractButton
{
    public Action? OnClick;

    protected override void OnBtnClick() => OnClick?.Invoke();
}
