namespace Kelvadi.Game.Gameplay;

/// <summary>Spins the sign over a stunned creature.</summary>
public sealed class PouncedEnemy : Component
{
    private Vector3 _rot;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 rotation { get; init; }

    public required SceneObject child { get; init; }

    protected override void WhenStarted() => _rot = Object.LocalRotation.Angles;

    protected override void EveryFrame()
    {
        _rot += rotation * Time.Delta;
        child.LocalRotation = Quaternion.Euler(_rot);
    }
}

/// <summary>Puts the stun sign over a creature.</summary>
public static class PouncedEnemySystem
{
    public static SceneObject SpawnSign(SceneObject creature) => RpgUtils.SpawnGOOverObject(creature, TemplateManager.DummySign);

    public static SceneObject SpawnSignAndDestroy(SceneObject creature, float seconds)
    {
        SceneObject sign = SpawnSign(creature);
        sign.DestroyAfter(seconds);
        return sign;
    }
}
