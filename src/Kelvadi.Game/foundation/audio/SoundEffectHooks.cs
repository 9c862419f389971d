namespace Kelvadi.Game.Foundation;

/// <summary>Has the player play a sound by name while its animator is in some part of the graph.</summary>
public abstract class SoundEffectHook : StateScript
{
    public required string AudioKey { get; init; }

    public bool IsStartOnEnter { get; init; } = true;

    public bool IsStopOnExit { get; init; } = true;

    protected void Start(Animator animator, string swimLine)
    {
        if (!IsStartOnEnter || RpgPlayerController.Instance is not { } player || !MultiplayerUtils.IsWithinEarshot(animator.Object))
            return;

        player.PlaySound(AudioKey);
        if (AudioKey == AudioClipsKeys.Swim)
            Log.InfoF(swimLine, GetType().Name);
    }

    protected void Stop()
    {
        if (IsStopOnExit)
            RpgPlayerController.Instance?.StopSound(AudioKey);
    }
}

/// <summary>The sound of one state.</summary>
public sealed class SoundEffectStateBehaviour : SoundEffectHook
{
    protected override void WhenEntered(Animator animator, StateInfo state) => Start(animator, "[{0}] : swimmsoundPlay");

    protected override void WhenExited(Animator animator, StateInfo state) => Stop();
}

/// <summary>The sound of a whole machine, which plays on from one of its states to the next.</summary>
public sealed class SoundEffectStateMachineHook : SoundEffectHook
{
    protected override void WhenMachineEntered(Animator animator) => Start(animator, "[{0}] : SM swimmsoundPlay");

    protected override void WhenExited(Animator animator, StateInfo state)
    {
        if (animator.Next.State?.IsWithin(Node) != true)
            Stop();
    }
}
