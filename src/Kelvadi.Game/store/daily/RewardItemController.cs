/*
 * Drives the animations of a padlock through one integer parameter shared by its animators.
 * RewardItemController adds the coins and is called by DailyRewardManager, while DebugLock plays
 * the same states without paying.
 */
namespace Kelvadi.Game.Store;

/// <summary>A padlock over a reward, in four animated parts.</summary>
public abstract class RewardLock : Component
{
    protected const string LockState = "lockState";

    /// <summary>
    /// The animators receive these as the numbers 0, 1 and 2, so reordering the members changes
    /// which animation plays.
    /// </summary>
    protected enum State
    {
        Idle,
        Unlocking,
        Unlocked,
    }

    public required Animator coinTextAnimator { get; init; }

    public required Animator lockAnimator { get; init; }

    public required Animator lockLightAnimator { get; init; }

    protected Animator lockSystemAnimator => Object.Get<Animator>();

    /// <summary>
    /// Sends one state to all four animators, so that their animations start together.
    /// </summary>
    protected void SetAll(State state)
    {
        foreach (Animator part in (ReadOnlySpan<Animator>)[lockSystemAnimator, coinTextAnimator, lockAnimator, lockLightAnimator])
            part.Set(LockState, (int)state);
    }
}

/// <summary>One day of the three-day reward.</summary>
public sealed class RewardItemController : RewardLock
{
    public required int Reward { get; init; }

    /// <summary>
    /// Pays on each call and keeps no record of it; DailyRewardManager decides when a reward is
    /// due.
    /// </summary>
    public void UnlockReward()
    {
        RpgData.AddCoins(Reward);
        SetAll(State.Unlocking);
    }

    /// <summary>
    /// Sets the lock's own animator alone, with no coins and no unlocking animation on the other
    /// parts.
    /// </summary>
    public void AlreadyUnlockedReward() => lockSystemAnimator.Set(LockState, (int)State.Unlocked);

    protected override void WhenCreated() => Object.Branch().OfType<Label>().FirstOrDefault()?.Write($"{new CoinAmount(Reward)}");
}

/// <summary>Works a padlock by hand, to preview its animations.</summary>
public sealed class DebugLock : RewardLock
{
    public void Idle() => SetAll(State.Idle);

    public void Unlock() => SetAll(State.Unlocking);

    public void Unlocked() => lockSystemAnimator.Set(LockState, (int)State.Unlocked);
}
