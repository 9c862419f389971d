using Kelvadi.Protocol;

namespace Kelvadi.Services.Rooms;

/// <summary>Keeps a copy's animator in step by streaming the last trigger fired on the owner's, and a count that tells repeats apart.</summary>
public sealed class AnimatorSynchronizer : Component, IStateSerializer
{
    private Animator _animator = null!;
    private string _lastTrigger = "";
    private int _triggersFired;

    public void OnSerializeState(StateStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Values = [_triggersFired, _lastTrigger];
        }
        else if (stream.Values is [{ Kind: ValueKind.Int } count, { Text: { Length: > 0 } trigger }] && count.Int != _triggersFired)
        {
            _animator.Fire(trigger);
            _triggersFired = count.Int;
        }
    }

    protected override void WhenCreated() => _animator = Object.Get<Animator>();

    protected override void WhenEnabled() => _animator.Fired += Note;

    protected override void WhenDisabled() => _animator.Fired -= Note;

    private void Note(ParameterId trigger) => (_lastTrigger, _triggersFired) = (trigger.Name, _triggersFired + 1);
}
