namespace Kelvadi.Game.Family;

/// <summary>Turns a full joy bar into joy for the cub.</summary>
public sealed class JoyController : Component
{
    public static JoyController? Instance { get => field.IfAlive(); private set; }

    public void JoyCompleted() => CubSystem.PlayWithCurrentCub();

    protected override void WhenCreated() => Instance = this;
}

/// <summary>Clears an effect away after a while.</summary>
public sealed class JoyEffect : Component
{
    private const float Lifetime = 5f;

    protected override void WhenStarted() => Object.DestroyAfter(Lifetime);
}
