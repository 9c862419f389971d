namespace Kelvadi.Game.Foundation;

/// <summary>Answers the clicks of the button it sits on, for as long as it is enabled.</summary>
public abstract class AbstractButton : Component
{
    private LazyLoadProperty<Button> _btn;

    public Button? Btn
    {
        get
        {
            if (_btn.isInited)
                return _btn.value;

            (_btn.isInited, _btn.value) = (true, Object as Button);
            if (_btn.value is null)
                World.Log.Error("Component missong: " + Object.Name);

            return _btn.value;
        }
    }

    protected override void WhenEnabled() => Btn?.Clicked += OnBtnClick;

    protected override void WhenDisabled() => Btn?.Clicked -= OnBtnClick;

    protected abstract void OnBtnClick();
}
