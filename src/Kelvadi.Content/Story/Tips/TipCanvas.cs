namespace Kelvadi.Content.Story;

/// <summary>A canvas for hints and spotlights, which steps aside whenever something else needs the screen.</summary>
internal sealed class TipCanvas : Canvas
{
    private readonly Func<bool> _isInTheWay;

    public TipCanvas(string name, Func<bool> isInTheWay) : base(name) =>
        (_isInTheWay, Order) = (isInTheWay, CanvasOrder.Tutorial);

    protected override void Update(float seconds)
    {
        TakesInput = !_isInTheWay();
        Alpha = TakesInput ? 1f : 0f;
    }
}
