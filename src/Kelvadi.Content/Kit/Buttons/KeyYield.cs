namespace Kelvadi.Content.Kit;

/// <summary>
/// Lets its widget's keys go while a rival that answers to the same keys is on show. A key goes to the widget painted last,
/// so this keeps the corner of the other one from showing a key that would never reach it, or hands the key to a rival that
/// is painted first.
/// </summary>
internal sealed class KeyYield(Func<bool> isRivalShown) : Component
{
    private IReadOnlyList<Key> _own = [];
    private bool _isYielding;

    public KeyYield(Widget rival) : this(() => rival.IsActiveInScene)
    {
    }

    protected override void WhenStarted() => _own = ((Widget)Object).Keys;

    protected override void EveryFrame()
    {
        if (isRivalShown() == _isYielding)
            return;

        _isYielding = !_isYielding;
        ((Widget)Object).Keys = _isYielding ? [] : _own;
    }
}
