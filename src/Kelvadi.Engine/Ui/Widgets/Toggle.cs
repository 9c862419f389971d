namespace Kelvadi.Engine.Ui;

/// <summary>A button that is on or off.</summary>
public class Toggle(string name, Sprite? sprite = null, params ReadOnlySpan<Component> components)
    : Button(name, sprite, components)
{
    private bool _isOn;

    /// <summary>Told of every change, by the player or by code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetQuietly(value);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        init
        {
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Changes the state without telling this toggle's listeners.</summary>
    public void SetQuietly(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    protected override void WhenClicked()
    {
        IsOn = !IsOn || Group is not null;
        base.WhenClicked();
    }
}

/// <summary>Toggles of which only one is on; the player switches one off only by choosing another.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle member in Members)
        {
            if (member != chosen)
                member.IsOn = false;
        }
    }
}
