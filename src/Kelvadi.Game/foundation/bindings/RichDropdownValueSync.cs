namespace Kelvadi.Game.Foundation;

/// <summary>Keeps a dropdown's choice and a context's index the same, whichever changes.</summary>
public sealed class RichDropdownValueSync(DataPath<int> path) : Synchronizer<Dropdown, int>(path)
{
    protected override Observer<int> Observe() => new RichDropdownValueObserver(Target);

    protected override void Receive(int value) => Target.Value = value;
}

/// <summary>Reports every change of a dropdown's choice.</summary>
public sealed class RichDropdownValueObserver : Observer<int>
{
    private readonly Dropdown _target;

    public RichDropdownValueObserver(Dropdown target)
    {
        _target = target;
        _target.Changed += Report;
    }

    public override void Dispose() => _target.Changed -= Report;
}
