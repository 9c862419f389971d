namespace AnimalMotion;

// In a room, the animal's blows, leaps and death are passed on to its copies on the other players' machines.
public partial class Animal
{
    public void AttackRpc() => NetworkAnimator()?.OnAttackRpc();

    public void Attack2Rpc() => NetworkAnimator()?.OnAttack2Rpc();

    public void JumpRpc() => NetworkAnimator()?.OnJumpRpc();

    public void DeathRpc() => NetworkAnimator()?.OnDeathRpc();

    private NetworkPlayerAnimator? NetworkAnimator()
    {
        NetworkPlayerAnimator? animator = Object.Find<NetworkPlayerAnimator>();
        if (animator is null && MultiplayerUtils.IsMultiplayer())
            Log.Err("Network animator not found");

        return animator;
    }
}
