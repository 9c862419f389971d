namespace Kelvadi.Engine.Navigation;

/// <summary>
/// Reserves the floor inside a box for the agents whose mask allows it. The box stays where it was when enabled.
/// </summary>
public sealed class NavArea : Component
{
    /// <summary>The mask of all ground that lies in no area.</summary>
    public const int OpenGround = 1;

    private Box _box;
    private Bounds _bounds;

    public required int Mask { get; init; }

    public required Vector3 Size { get; init; }

    internal bool Contains(Vector3 point) => _box.SeparationOf(point).Distance <= 0f;

    protected override void WhenEnabled()
    {
        _box = new Box(Object.Position, Object.Rotation, Size * Object.Scale / 2f);
        _bounds = Bounds.Around(Vector3.Zero, Size / 2f).Transformed(Object.Matrix);
        World.Navigation.Areas.Add(this);
        World.Navigation.Forget(_bounds);
    }

    protected override void WhenDisabled()
    {
        World.Navigation.Areas.Remove(this);
        World.Navigation.Forget(_bounds);
    }
}
