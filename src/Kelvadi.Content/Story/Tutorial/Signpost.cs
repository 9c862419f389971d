/*
 * Places an arrow afresh before each layout by projecting a point above the goal onto the parent
 * canvas. A goal ahead and within the side margins gets the arrow over it, pointing down;
 * otherwise the arrow goes to the left or right edge. The parent must be a Widget, as its
 * rectangle sets the bounds.
 */
namespace Kelvadi.Content.Story;

/// <summary>An arrow over something in the world or, while that is out of sight, at the side to which to turn.</summary>
internal sealed class Signpost : Widget
{
    private const float Clearance = 2.4f;
    private const float Edge = 70f;

    private readonly SceneObject _goal;
    private readonly Arrow _arrow = new();

    public Signpost(SceneObject goal) : base("Signpost")
    {
        (_goal, Anchor) = (goal, Anchor.Fill);
        Children.Add(_arrow);
    }

    protected override void BeforeLayout()
    {
        _arrow.IsActive = _goal.IsActiveInScene;
        if (!_arrow.IsActive || GameController.Instance?.PlayerCamera is not { } camera)
            return;

        Vector3 spot = _goal.Position + Vector3.Up * Clearance, pixel = camera.ToScreen(spot);
        var canvas = (Widget)Parent!;
        Vector2 place = canvas.FromScreen(new Vector2(pixel.X, pixel.Y)) - canvas.Rect.Center;
        Vector2 room = canvas.Rect.Size / 2f - new Vector2(Edge);
        // Depth is tested because a point behind the camera can still project inside the screen.
        // Height is not tested but clamped: a canvas 800 high keeps the arrow within 330 of its
        // centre.
        if (pixel.Z > 0f && MathF.Abs(place.X) < room.X)
        {
            _arrow.Point(-Vector2.UnitY, Vector2.Clamp(place, -room, room));
            return;
        }

        // The side comes from the camera's own space, since projection mirrors points behind it.
        // The product is taken per component, which leaves the arrow at mid-height.
        Vector2 side = camera.Object.ToLocal(spot).X < 0f ? -Vector2.UnitX : Vector2.UnitX;
        _arrow.Point(side, side * room);
    }
}
