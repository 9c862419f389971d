namespace Kelvadi.Game.Gameplay;

/// <summary>Moves a creature's capsule at the speeds of its <see cref="Stats"/>, for one physics step at a time.</summary>
public sealed class AnimalMotor : Component
{
    private CapsuleMover _mover = null!;
    private Stats _stats = null!;

    public void Walk() => _mover.Walk(Object.Forward * _stats.walkSpeed);

    public void WalkBack() => _mover.Walk(Object.Forward * -_stats.walkSpeed);

    public void Run() => _mover.Walk(Object.Forward * _stats.runSpeed);

    public void Turn(float direction) => Object.Turn(_stats.turnSpeed * direction * RpgData.TurnSensitivity);

    protected override void WhenCreated() => (_mover, _stats) = (Object.Get<CapsuleMover>(), Object.Get<Stats>());
}
