namespace Kelvadi.Game.Foundation;

/// <summary>A bar whose filling turns from red through yellow to green, and is never narrower than it is high.</summary>
public sealed class ProgressBarGradient : Component
{
    public required Image progressBar;
    public Color lowColor = new(1f, 0f, 0f);
    public Color midColor = new(1f, 0.92f, 0.016f);
    public Color highColor = new(0f, 1f, 0f);
    public bool isInverse;
    public float progress;
    public float minWidth;
    public float maxWidth;

    private bool _inited;

    /// <summary>Measures the background, which must have been given a size.</summary>
    public void Init()
    {
        if (_inited)
            return;

        var background = (Widget)Object;
        (minWidth, maxWidth, _inited) = (background.Height, background.Width, true);
    }

    public void SetProgress(float p)
    {
        Init();
        progress = isInverse ? 1f - Scalar.Clamp01(p) : Scalar.Clamp01(p);
        progressBar.Size = new Vector2(Scalar.Lerp(minWidth, maxWidth, progress), minWidth);
        progressBar.Color = progress < 0.5f
            ? lowColor.Towards(midColor, 2f * progress)
            : midColor.Towards(highColor, 2f * progress - 1f);
    }

    protected override void WhenCreated() => Init();
}
