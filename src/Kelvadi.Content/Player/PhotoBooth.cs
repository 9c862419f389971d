/*
 * Builds photo mode as one scene object with a controller, a screen over the HUD, an orbiting
 * camera and a tripod with a camera of its own. The widgets only call the controller, which is
 * given the groups to show or hide for each way of shooting. The screen, tripod and lens all start
 * inactive, so nothing shows until the controller turns it on.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Player;

/// <summary>Photo mode's screen, camera and tripod.</summary>
public static class PhotoBooth
{
    private const int AboveHud = CanvasOrder.Hud + 1;
    private const float PortraitDistance = 3f;
    private const float LensHeight = 1.15f;
    private const float LensFieldOfView = 68f;
    private const float PrintSize = 290f;

    /// <param name="hud">What is hidden meanwhile. The booth must not be a part of it.</param>
    public static SceneObject Build(SceneObject hud)
    {
        FreePlayerCamera orbit = PlayerCameras.Orbit("Photo camera");
        orbit.m_Distance = PortraitDistance;
        TripodController tripod = BuildTripod();
        var print = new Image("Print") { Size = new Vector2(PrintSize) };
        Window album = BuildAlbum(print);
        var leave = new RoundButton("Leave photo mode", Icons.Close, 52f, Tone.Danger)
        {
            Anchor = Anchor.TopRight,
            Keys = [Key.Escape, Key.PadEast],
        };
        var shutter = new RoundButton("Shutter", Icons.Camera, 92f, Tone.Main)
        {
            Anchor = Anchor.Right,
            Keys = [Key.Space, Key.PadSouth],
        };
        // Both buttons sit in the same corner and answer the same keys, so they must not be shown
        // together. Used in turn, they make T a switch between the two ways of shooting.
        RoundButton toTripod = ModeButton("Use tripod", Icons.Tripod), toOrbit = ModeButton("Use orbit", Icons.Rotate);
        // Its keys differ from the shutter's, as both buttons lie in the same controls and one
        // press must not do both.
        var place = new TextButton("Place tripod", "PhotoPlaceKey", Tone.Main, Icons.Check) { Keys = [Key.Enter, Key.PadNorth] };
        var placing = new Column("Placing")
        {
            Anchor = Anchor.Bottom,
            Gap = Spacing.Small,
            Children = { Hint("PhotoTripodHintKey"), place },
        };
        var orbiting = new Widget("Orbiting") { Anchor = Anchor.Fill, Children = { toTripod, Hint("PhotoOrbitHintKey") } };
        var viewfinder = new Viewfinder();
        var controls = new SafeRegion { Padding = Spacing.Large, Children = { leave, shutter, orbiting, toOrbit, placing } };
        var screen = new Canvas("Photo mode") { Order = AboveHud, IsActive = false, Children = { viewfinder, controls, album } };

        var booth = new PhotoBoothController
        {
            mainCanvas = hud,
            boothCanvas = screen,
            orbitalCamera = orbit,
            tripod = tripod,
            placeBtn = placing,
            camFocus = viewfinder,
            orbitModBtn = orbiting,
            tripodModBtn = toOrbit,
            picsPanel = album,
            picData = print,
            groundMask = Utils.GetTerrainMask(),
        };
        (leave.Clicked, shutter.Clicked, place.Clicked) = (booth.LeaveBooth, booth.TakePic, booth.PlaceBtn);
        (toTripod.Clicked, toOrbit.Clicked) = (booth.EnableTripodMode, booth.EnableOrbitalMode);
        // The controller sits on the parent and not on the screen, which is inactive at first, so
        // it can be reached while photo mode is off.
        return new SceneObject("Photo booth", booth) { Children = { screen, orbit.Object, tripod.Object } };
    }

    private static RoundButton ModeButton(string name, Sprite icon) =>
        new(name, icon, 64f) { Anchor = Anchor.BottomRight, Keys = [Key.T, Key.PadWest] };

    private static Label Hint(string term) => new("Hint", Styles.HudSmall) { Term = term, Wraps = false, Anchor = Anchor.Bottom };

    private static Window BuildAlbum(Image print)
    {
        var album = new Window("Photo", "PhotoTitleKey", PrintSize + 80f)
        {
            Content = { new Card("Paper") { Children = { print } } },
        };
        // Closing only hides the album, since the same window and print serve for the next
        // picture.
        album.Closing = () => album.IsActive = false;
        return album;
    }

    private static TripodController BuildTripod()
    {
        SceneObject body = Props.Tripod();
        // The lens is an object apart from the body and has its own IsActive, so the tripod can be
        // shown while it is being placed without its camera taking over the view.
        var lens = new Camera { Sees = Layers.InWorld, FieldOfView = LensFieldOfView };
        // With its centre at 0.7 and a height of 1.4, the box stands on the tripod's foot and
        // reaches from 0 to 1.4. As a trigger it does not block the animal.
        var grip = new BoxCollider { Center = Vector3.Up * 0.7f, Size = new Vector3(0.8f, 1.4f, 0.8f), IsTrigger = true };
        return new SceneObject("Tripod", grip)
        {
            IsActive = false,
            Layer = Layers.Details,
            Children = { body, new SceneObject("Lens", lens) { LocalPosition = Vector3.Up * LensHeight, IsActive = false } },
        }.Add(new TripodController { tripodBody = body, tripodCam = lens });
    }
}
