namespace Kelvadi.Content.Hunt;

/// <summary>Makes a creature of a wave go for the player whenever it can sense one.</summary>
internal sealed class Ambusher : Component
{
    private MobAi _mind = null!;

    protected override void WhenCreated() => _mind = Object.Get<MobAi>();

    protected override void WhenStarted()
    {
        if (RpgPlayerController.Instance is { } player)
            Object.Forward = (player.Object.Position - Object.Position).Flat;
    }

    protected override void EveryStep()
    {
        if (!_mind.HasTargets() && RpgPlayerController.Instance is { } player)
            _mind.AddTarget(player.LS.Id);
    }
}
