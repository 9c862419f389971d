namespace Kelvadi.Game.Foundation;

/// <summary>Gives a graphic one of two colours, either of which may itself come from a context.</summary>
public sealed class GraphicColorSwitcher(DataPath<bool> path) : Setter<Graphic, bool>(path)
{
    public Color _enabledColor = Color.White;
    public Color _disabledColor = Color.White;
    public DataPath<Color>? _enabledColorProvider;
    public DataPath<Color>? _disabledColorProvider;

    protected override void Receive(bool value) => Target.Color = value
        ? _enabledColorProvider?.Invoke(Object)?.Value ?? _enabledColor
        : _disabledColorProvider?.Invoke(Object)?.Value ?? _disabledColor;
}

/// <summary>Gives a graphic one of two colours.</summary>
public class GraphicsBoolColorSwitcher(DataPath<bool> path, Color active, Color inactive) : Setter<Graphic, bool>(path)
{
    private readonly Color _activeColor = active;
    private readonly Color _inactiveColor = inactive;

    protected override void Receive(bool value) => Target.Color = value ? _activeColor : _inactiveColor;
}

/// <summary>Gives a label, and any others with it, one of two colours.</summary>
public sealed class RichLabelBoolColorSwitcher(DataPath<bool> path, Color active, Color inactive, params Label[] labels)
    : GraphicsBoolColorSwitcher(path, active, inactive)
{
    private readonly Label[] _labels = labels;

    protected override void Receive(bool value)
    {
        base.Receive(value);
        foreach (Label label in _labels)
            label.Color = Target.Color;
    }
}

/// <summary>Sets a label's colour.</summary>
public sealed class RichLabelTextColorSetter(DataPath<Color> path) : Setter<Label, Color>(path)
{
    protected override void Receive(Color value) => Target.Color = value;
}
