namespace Kelvadi.Content.Story;

/// <summary>Makes a boss go for a player who comes too near, where other creatures wait to be hurt first.</summary>
internal sealed class DenGuard : Component
{
    private const float Reach = 9f;

    private MobAi _mind = null!;

    protected override void WhenCreated() => _mind = Object.Get<MobAi>();

    protected override void EveryStep()
    {
        if (_mind.HasTargets() || _mind.LS.isDead() || RpgPlayerController.Instance is not { } player || player.LS.isDead())
            return;

        if (Vector3.DistanceSquared(player.Object.Position, Object.Position) < Reach * Reach)
        {
            _mind.AddTarget(player.LS.Id);
            _mind.MakeSound(AudioClipsKeys.Roar);
        }
    }
}
