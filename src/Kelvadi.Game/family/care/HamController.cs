namespace Kelvadi.Game.Family;

/// <summary>A piece of meat that is dragged from the pile. Let go over a cub it is eaten; anywhere else it slides back.</summary>
public sealed class HamController : Component, IDragListener, IPointerUpListener
{
    private const float Reach = 100f;

    private Vector2 _startTransform;
    private Routine? _comingBack;
    private bool _isCanEat;

    public required float timeToComeBack { get; init; }

    private static CubController? Cub => CubesManager.Instance?.CurrentCub;

    private Widget Piece => (Widget)Object;

    public void OnDrag(PointerEvent eventData)
    {
        _comingBack?.Stop();
        Cub?.OpenMouse();
        Piece.MoveToScreen(eventData.Position);
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        // A piece also hears this when it vanishes in the player's hand.
        _isCanEat = Object.IsActiveInScene && IsOverCub(eventData.Position);
        OnUp();
    }

    protected override void WhenStarted() => _startTransform = Piece.AnchoredPosition;

    private static bool IsOverCub(Vector2 pixel) => Cub?.FeedCamera.Find<Camera>() is { IsLive: true } camera
        && World.Physics.Cast(camera.RayThrough(pixel), Reach, LayerMask.Of(Layers.Cubs), out _, hitsTriggers: true);

    private void OnUp()
    {
        if (_isCanEat)
        {
            FeedController.Instance?.Eat();
            Object.Destroy();
            return;
        }

        if (Cub is { InteractWithCub: true } cub)
            cub.Idle();
        if (Object.IsActiveInScene)
            _comingBack = Run(Tween.Over(timeToComeBack, SlideBack));
    }

    private void SlideBack(float t) => Piece.AnchoredPosition = Piece.AnchoredPosition.Towards(_startTransform, t);
}
