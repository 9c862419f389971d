namespace Kelvadi.Game.Foundation;

/// <summary>Shows progress by scaling its image along X, about a pivot that the layout puts at the bar's start.</summary>
public sealed class ProgressBar : Component
{
    public bool isInverse;
    public float minValue;
    public float maxValue = 1f;

    // Taken on first use, because a bar in a window that has never been open is set before it is created.
    private Vector3? _startScale;

    public Image Image => (Image)Object;

    public void SetProgress(float progress)
    {
        Vector3 scale = _startScale ??= Object.LocalScale;
        float value = float.IsNaN(progress) ? minValue : Math.Clamp(progress, minValue, maxValue);
        Object.LocalScale = scale with { X = scale.X * (isInverse ? 1f - value : value) };
    }
}
