namespace Kelvadi.Game.Foundation;

/// <summary>Tells a context how far a horizontal list has been scrolled, from 0 to 1.</summary>
public sealed class ScrollViewHorizontalPositionProvider(DataPath<float> path) : Provider<ScrollView, float>(path)
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Target.Scrolled += OnScrolled;
        After(Wait.EndOfFrame, () => OnScrolled(Target.NormalizedPosition));
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Target.Scrolled -= OnScrolled;
    }

    private void OnScrolled(Vector2 position) => Push(position.X);
}
