namespace Kelvadi.Game.Gameplay;

/// <summary>Hears of the states that carry a <see cref="StateBehavior"/>.</summary>
public interface IStateListener
{
    void OnState(string state, bool isEntered);
}

/// <summary>Tells the animator's object when a state begins and ends.</summary>
public sealed class StateBehavior : StateScript
{
    public required string State { get; init; }

    protected override void WhenEntered(Animator animator, StateInfo state) => Announce(animator, isEntered: true);

    protected override void WhenExited(Animator animator, StateInfo state) => Announce(animator, isEntered: false);

    private void Announce(Animator animator, bool isEntered) => animator.Object.Tell(
        (State, isEntered),
        static (IStateListener listener, (string State, bool IsEntered) news) => listener.OnState(news.State, news.IsEntered));
}
