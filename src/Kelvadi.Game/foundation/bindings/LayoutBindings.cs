namespace Kelvadi.Game.Foundation;

/// <summary>While true, a panel takes input; while false, input passes through it.</summary>
public sealed class PanelBlocksInputBinding(DataPath<bool> path) : Setter<Widget, bool>(path)
{
    protected override void Receive(bool value) => Target.TakesInput = value;
}

/// <summary>Sets the size of a grid's cells.</summary>
public sealed class GridViewSizeBinding(DataPath<Vector2> path) : Setter<Grid, Vector2>(path)
{
    protected override void Receive(Vector2 value) => Target.CellSize = value;
}

/// <summary>While true, a widget takes no room in its parent's layout.</summary>
public sealed class IgnoreLayoutEnabler(DataPath<bool> path) : Setter<Widget, bool>(path)
{
    protected override void Receive(bool value) => Target.IgnoresLayout = value;
}

/// <summary>Sets a widget's anchored position.</summary>
public sealed class AnchoredPositionBinding(DataPath<Vector2> path) : Setter<Widget, Vector2>(path)
{
    protected override void Receive(Vector2 value) => Target.AnchoredPosition = value;
}

/// <summary>Moves a widget sideways only.</summary>
public sealed class AnchoredXBinding(DataPath<float> path) : Setter<Widget, float>(path)
{
    protected override void Receive(float value) => Target.AnchoredPosition = Target.AnchoredPosition with { X = value };
}

/// <summary>Moves a widget up and down only.</summary>
public sealed class AnchoredYBinding(DataPath<float> path) : Setter<Widget, float>(path)
{
    protected override void Receive(float value) => Target.AnchoredPosition = Target.AnchoredPosition with { Y = value };
}
