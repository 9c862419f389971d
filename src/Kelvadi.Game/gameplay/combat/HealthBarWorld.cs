namespace Kelvadi.Game.Gameplay;

/// <summary>A bar in the world whose width shows a share of health.</summary>
public sealed class HealthBarWorld : Component
{
    private float _startScale;

    public required SceneObject HealthBar { get; init; }

    public void SetHealthLevel(float level)
    {
        if (level is > 1f or < 0f)
            World.Log.Warning(level > 1f ? "Health level can't be > 1" : "Health level can't be < 0");

        HealthBar.LocalScale = HealthBar.LocalScale with { X = Scalar.Clamp01(level) * _startScale };
    }

    protected override void WhenCreated() => _startScale = HealthBar.LocalScale.X;
}
