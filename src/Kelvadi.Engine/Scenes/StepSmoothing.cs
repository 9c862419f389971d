namespace Kelvadi.Engine.Scenes;

/// <summary>
/// For objects that move in physics steps, which do not line up with frames and would judder. While the frame is drawn,
/// the object is held back by the share of the last step's movement that is not due yet. Movement made outside the steps
/// shows at once, and game code never sees anything but the true placement.
/// </summary>
public sealed class StepSmoothing : Component
{
    // Nothing travels this far in one step; a longer move is a change of place and must not be seen sliding.
    private const float LeapDistance = 3f;

    private SceneObject? _parent;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _stepMove;
    private Quaternion _stepTurn = Quaternion.Identity;

    /// <summary>What drawing takes off the object's position in this frame, and the turn it puts before its rotation.</summary>
    public (Vector3 Move, Quaternion Turn) Delay => IsLive && Object.Parent == _parent
        ? (_stepMove * (1f - Time.StepFraction), _stepTurn.Inverted.Towards(Quaternion.Identity, Time.StepFraction))
        : (Vector3.Zero, Quaternion.Identity);

    /// <summary>Where a root object is going to be drawn in this frame, for a camera that must keep still beside it.</summary>
    public static (Vector3 Position, Quaternion Rotation) DrawnPlacementOf(SceneObject root) =>
        root.Find<StepSmoothing>()?.Delay is var (move, turn)
            ? (root.Position - move, turn * root.Rotation)
            : (root.Position, root.Rotation);

    protected override void WhenEnabled()
    {
        BeforeStep();
        AfterStep();
        World.Smoothed.Add(this);
    }

    protected override void WhenDisabled() => World.Smoothed.Remove(this);

    internal void BeforeStep() => (_parent, _position, _rotation) = (Object.Parent, Object.LocalPosition, Object.LocalRotation);

    internal void AfterStep()
    {
        Vector3 move = Object.LocalPosition - _position;
        bool hasLeapt = Object.Parent != _parent || move.LengthSquared() > LeapDistance * LeapDistance;
        _stepMove = hasLeapt ? Vector3.Zero : move;
        _stepTurn = hasLeapt || Object.LocalRotation == _rotation ? Quaternion.Identity : Object.LocalRotation * _rotation.Inverted;
    }

    internal void BeforeDrawing()
    {
        (_position, _rotation) = (Object.LocalPosition, Object.LocalRotation);
        (Vector3 move, Quaternion turn) = Delay;
        Object.LocalPosition -= move;
        if (!_stepTurn.IsIdentity)
            Object.LocalRotation = turn * _rotation;
    }

    internal void AfterDrawing() => (Object.LocalPosition, Object.LocalRotation) = (_position, _rotation);
}
