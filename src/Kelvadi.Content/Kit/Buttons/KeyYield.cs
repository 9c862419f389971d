namespace Kelvadi.Content.Kit;

/// <summary>
/// Lets its widget's keys go while a rival that answers to the same keys is on show. A key goes to the widget painted last,
/// so this keeps the corner of the other one from showing a key that would never reach it.
/// </summary>
internal sealed class KeyYield(Widget rival) : Component
{
    private IReadOnlyList<Key> _own = [];
    private bool _isYielding;

    protected override void WhenStarted() => _own = ((Widget)Object).Keys;

    protected override void EveryFrame()
    {
        if (rival.IsActiveInScene == _isYielding)
            return;

        _isYielding = rival.IsActiveInScene;
        ((Widget)Object).Keys = _isYielding ? [] : _own;
    }
}
