namespace Kelvadi.Game.Gameplay;

/// <summary>A player's health, which grows with the points spent on it. Declare it after the object's <see cref="RpgSystem"/>.</summary>
public sealed class PlayerLiveSystem : LiveSystem
{
    private const int PlayerBaseHealth = 120;

    private RpgSystem? _rpgSys;

    public override int GetMaxHealth()
    {
        _rpgSys ??= Object.Get<RpgSystem>();
        return Scalar.Saturate(PlayerBaseHealth + (long)_rpgSys.HealthPts * PlayerConfig.HealthPerPoint);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        PlayerController.RegisterPlayer(Id, this);
    }

    protected override void WhenDestroyed() => PlayerController.UnregisterPlayer(Id, this);
}
