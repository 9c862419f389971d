/*
 * Carries an avatar's animation from its owner's copy to the puppets by two routes. Pace and
 * stance go through OnSerializeState again and again, so a later report replaces an earlier one.
 * Single events go out through the public Rpc methods and come back on the other copies in
 * OnRemoteCall, which fires the matching trigger.
 */
namespace Kelvadi.Game.Online;

/// <summary>Keeps an avatar's animation in step: its pace in the state stream, and its blows, leaps and death as remote calls.</summary>
public sealed class NetworkPlayerAnimator : Component, IStateSerializer, IRemoteCallListener
{
    private static readonly ILog Log = LogManager.GetLogger("NetworkPlayerAnimator");

    private NetObject _identity = null!;
    private Animator? _anim;

    public void OnAttackRpc() => _identity.Rpc(nameof(OnRemoteAttack), RpcTarget.Others);

    public void OnAttack2Rpc() => _identity.Rpc(nameof(OnRemoteAttack2), RpcTarget.Others);

    public void OnDeathRpc() => _identity.Rpc(nameof(OnRemoteDeath), RpcTarget.Others);

    public void OnJumpRpc()
    {
        Log.Info("OnJumpRpc");
        _identity.Rpc(nameof(OnJump), RpcTarget.Others);
    }

    /// <summary>
    /// Writes the values when this copy has an Animal to read and the stream is being written, and
    /// otherwise applies what the stream holds. Incoming values must be exactly float, float, bool;
    /// any other shape is ignored and the animator keeps its last pace.
    /// </summary>
    public void OnSerializeState(StateStream stream)
    {
        if (_anim is null)
        {
            Log.Info("Animator is null");
            return;
        }

        if (stream.IsWriting && Object.Find<Animal>() is { } animal)
        {
            // The controller keeps its last pace while it is dead, and any pace would stand a puppet up again.
            stream.Values = animal.Death ? [0f, 0f, true] : [animal.speed, animal.direction, animal.Stand];
        }
        else if (stream.Values is [{ Kind: ValueKind.Float } speed, { Kind: ValueKind.Float } direction, { Kind: ValueKind.Bool } stand])
        {
            _anim.Set(HashIDsAnimal.Vertical, speed.Float);
            _anim.Set(HashIDsAnimal.Horizontal, direction.Float);
            _anim.Set(HashIDsAnimal.Stand, stand.Bool);
        }
    }

    /// <summary>
    /// Sender and receiver both take the method's name from nameof, so renaming a handler also
    /// changes the name that is sent, and builds with different names would no longer understand
    /// each other. A name not listed here does nothing.
    /// </summary>
    public void OnRemoteCall(string method, Value[] arguments)
    {
        Action? handler = method switch
        {
            nameof(OnRemoteAttack) => OnRemoteAttack,
            nameof(OnRemoteAttack2) => OnRemoteAttack2,
            nameof(OnJump) => OnJump,
            nameof(OnRemoteDeath) => OnRemoteDeath,
            _ => null,
        };
        handler?.Invoke();
    }

    protected override void WhenCreated()
    {
        (_identity, _anim) = (Object.Get<NetObject>(), Object.Find<Animator>());
        if (_anim is null)
            Log.Err("Animator not found");
    }

    protected override void WhenStarted()
    {
        if (_identity.IsMine && Object.Find<Animal>() is null)
            Log.Err("The player's own avatar has no locomotion controller");
    }

    private void OnRemoteAttack() => _anim?.Fire(HashIDsAnimal.OnAttack);

    private void OnRemoteAttack2() => _anim?.Fire(HashIDsAnimal.OnAttack2);

    private void OnJump() => _anim?.Fire(HashIDsAnimal.OnJump);

    /// <summary>
    /// The pace is set to zero before the trigger fires, so that the last running speed received
    /// does not linger under the death animation.
    /// </summary>
    private void OnRemoteDeath()
    {
        if (_anim is null)
            return;

        _anim.Set(HashIDsAnimal.Vertical, 0f);
        _anim.Set(HashIDsAnimal.Horizontal, 0f);
        _anim.Fire(HashIDsAnimal.Death);
    }
}
