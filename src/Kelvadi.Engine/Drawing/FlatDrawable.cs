namespace Kelvadi.Engine.Drawing;

/// <summary>Something painted afresh from quads in every frame, unlit: a canvas of widgets, or a label in the world.</summary>
public abstract class FlatDrawable : Component
{
    /// <summary>
    /// On the screen, quads are in pixels from the lower left and cover every camera's picture. In the world, they lie in
    /// the object's XY plane, in its units, and read correctly to a camera that looks along the object's forward direction.
    /// </summary>
    public abstract bool IsInWorld { get; }

    /// <summary>On the screen, a higher order is painted over a lower one.</summary>
    public int Order { get; set; }

    public abstract void Paint(QuadList quads);

    protected override void WhenEnabled() => World.Stage.Flats.Add(this);

    protected override void WhenDisabled() => World.Stage.Flats.Remove(this);
}
