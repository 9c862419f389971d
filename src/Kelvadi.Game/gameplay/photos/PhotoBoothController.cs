/*
 * Swaps the HUD and main camera for the booth's canvas and orbiting camera while the game is
 * paused, and puts them back on leaving. Inside, the player moves between orbiting, placing the
 * tripod and looking through it; each step sets the controls first and then the camera that
 * pictures are taken with. While the booth is open, every frame checks that the player lives and
 * feeds the touches to the tripod's dragging. One pointer at a time can hold the tripod, and the
 * orbiting camera is disabled for that long.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Photo mode: the animal holds still, and is framed through an orbiting camera or from a tripod.</summary>
public sealed class PhotoBoothController : Component
{
    private const int PictureSize = 400;
    private const float TripodDistance = 1.5f;
    private const float DragReach = 200f;
    private const float GroundSearch = 2f;

    private Camera? _currentCam;
    private bool _inBooth;
    /// <summary>
    /// The pointer that holds the tripod, or null when none does.
    /// </summary>
    private int? _draggingPointer;

    public static PhotoBoothController? Instance { get => field.IfAlive(); private set; }

    /// <summary>The HUD.</summary>
    public required SceneObject mainCanvas { get; init; }

    public required SceneObject boothCanvas { get; init; }

    public required FreePlayerCamera orbitalCamera { get; init; }

    public required TripodController tripod { get; init; }

    public required SceneObject placeBtn { get; init; }

    public required SceneObject camFocus { get; init; }

    /// <summary>Shows in orbit mode, and leads to the tripod.</summary>
    public required SceneObject orbitModBtn { get; init; }

    /// <summary>Shows in tripod mode, and leads back.</summary>
    public required SceneObject tripodModBtn { get; init; }

    public required SceneObject picsPanel { get; init; }

    public required Image picData { get; init; }

    /// <summary>What the tripod can stand on.</summary>
    public LayerMask groundMask { get; init; }

    private static SceneObject? mainCam => GameController.Instance?.PlayerCamera?.Object;

    /// <summary>
    /// Needs a living instance of the player; EnterBooth and EveryFrame check for one before the
    /// booth's work goes on.
    /// </summary>
    private static SceneObject Subject => RpgPlayerController.Instance!.Object;

    private Vector3 SubjectMiddle => Subject.Position + Vector3.Up * orbitalCamera.FocusHeight;

    public void PauseGame() => GameController.Instance?.PauseWithoutTime();

    public void ResumeGame() => GameController.Instance?.ResumeWithourTime();

    public void EnterBooth()
    {
        // Comparing with false also covers null, so a missing player is treated like a dead one.
        if (RpgPlayerController.Instance?.LS.isDead() != false)
            return;

        PauseGame();
        SetInBooth(true);
        orbitalCamera.m_Target = Subject;
        EnableOrbitalMode();
    }

    public void LeaveBooth()
    {
        ResumeGame();
        // Must come before SetInBooth(false), because it activates the orbiting camera's object,
        // which that call then switches off.
        EnableOrbitalMode();
        SetInBooth(false);
        picsPanel.IsActive = false;
    }

    public void EnableOrbitalMode()
    {
        ShowControls(hasTripod: false, isPlacing: false);
        LookThroughTripod(false);
    }

    public void EnableTripodMode()
    {
        ShowControls(hasTripod: true, isPlacing: true);
        // While the tripod is being placed, the view stays with the orbiting camera, so that the
        // tripod can be seen and dragged.
        LookThroughTripod(false);

        Vector3 spot = Subject.Position + Subject.Forward * TripodDistance;
        // The ray starts 2 above the spot and is 4 long, so it finds ground from 2 above to 2
        // below the subject's height. If it finds none, the tripod stands level with the subject.
        var fromAbove = new Ray(spot + Vector3.Up * GroundSearch, Vector3.Down);
        bool hasGround = World.Physics.Cast(fromAbove, 2f * GroundSearch, groundMask, out RayHit hit);
        tripod.StandAt(hasGround ? hit.Point : spot, SubjectMiddle);
    }

    public void PlaceBtn()
    {
        ShowControls(hasTripod: true, isPlacing: false);
        LookThroughTripod(true);
    }

    public void TakePic()
    {
        picsPanel.IsActive = true;
        // The picture is taken at the end of the frame, from whichever camera is current by then.
        After(Wait.EndOfFrame, Capture);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void EveryFrame()
    {
        if (!_inBooth)
            return;

        // The creatures do not pose, and the way back to life leads through the HUD.
        if (RpgPlayerController.Instance?.LS.isDead() != false)
        {
            LeaveBooth();
            return;
        }

        foreach (Touch touch in World.Input.Touches)
            DragTripod(touch);
    }

    private void SetInBooth(bool isIn)
    {
        (_inBooth, boothCanvas.IsActive, orbitalCamera.Object.IsActive) = (isIn, isIn, isIn);
        mainCanvas.IsActive = !isIn;
        mainCam?.IsActive = !isIn;
        // The orbit starts from the main camera's rotation, so the view does not swing round on
        // entry.
        if (isIn && mainCam is { } view)
            orbitalCamera.Object.Rotation = view.Rotation;
    }

    /// <summary>
    /// Each change of mode also ends a drag in progress; otherwise the orbiting camera could stay
    /// disabled with no pointer left to release it.
    /// </summary>
    private void ShowControls(bool hasTripod, bool isPlacing)
    {
        (tripod.Object.IsActive, tripodModBtn.IsActive, orbitModBtn.IsActive) = (hasTripod, hasTripod, !hasTripod);
        (placeBtn.IsActive, camFocus.IsActive) = (isPlacing, !isPlacing);
        (_draggingPointer, orbitalCamera.IsEnabled) = (null, true);
    }

    private void LookThroughTripod(bool isLooking)
    {
        tripod.LookThrough(isLooking);
        orbitalCamera.Object.IsActive = !isLooking;
        _currentCam = isLooking ? tripod.tripodCam : orbitalCamera.Object.Get<Camera>();
    }

    private void DragTripod(Touch touch)
    {
        Ray ray = orbitalCamera.Object.Get<Camera>().RayThrough(touch.Position);
        // A touch that begins on a widget never takes hold of the tripod, even with the tripod
        // behind it.
        if (touch.Phase == TouchPhase.Began && !World.Ui.IsPointerOver(touch.Pointer) && HitsTripod(ray))
            (_draggingPointer, orbitalCamera.IsEnabled) = (touch.Pointer, false);

        // With no drag under way the field is null, which no pointer equals, so the touch is left
        // to the orbiting camera.
        if (touch.Pointer != _draggingPointer)
            return;

        if (touch.IsOver)
            (_draggingPointer, orbitalCamera.IsEnabled) = (null, true);
        else if (touch.Phase == TouchPhase.Moved && World.Physics.Cast(ray, DragReach, groundMask, out RayHit ground))
            tripod.StandAt(ground.Point, SubjectMiddle);
    }

    /// <summary>
    /// Something else on the tripod's layer may be hit first, hence the comparison of objects as
    /// well as the mask.
    /// </summary>
    private bool HitsTripod(Ray ray) =>
        World.Physics.Cast(ray, DragReach, LayerMask.Of(tripod.Object.Layer), out RayHit hit, hitsTriggers: true)
        && hit.Object == tripod.Object;

    private void Capture()
    {
        // Without a renderer or a picture, the image keeps the sprite it had.
        if (World.Renderer?.Capture(World, _currentCam!, PictureSize, PictureSize) is { } picture)
            picData.Sprite = new PictureTexture(() => picture);
    }
}
