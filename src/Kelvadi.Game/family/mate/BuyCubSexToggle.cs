namespace Kelvadi.Game.Family;

/// <summary>What a cub is to be.</summary>
public enum Sex
{
    Boy,
    Girl,
}

/// <summary>One of the breed window's two toggles for the sex of the cub.</summary>
public sealed class BuyCubSexToggle : Component
{
    private const float ScaleWhenOff = 0.9f;

    private Toggle _toggle = null!;

    public required Sex sex { get; init; }

    public required Color Active { get; init; }

    public required Color InActive { get; init; }

    protected override void WhenCreated()
    {
        _toggle = (Toggle)Object;
        _toggle.Changed += OnValeChanged;
        OnValeChanged(_toggle.IsOn);
    }

    // Only the toggle that is on speaks, so the order in which the two report does not matter.
    private void OnValeChanged(bool state)
    {
        _toggle.LocalScale = new Vector3(state ? 1f : ScaleWhenOff);
        _toggle.Color = state ? Active : InActive;
        if (state)
            BuyCubParentController.I?._isBoy = sex == Sex.Boy;
    }
}
