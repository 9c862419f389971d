/*
 * Drafts two cameras from the same numbers, read once from "player/cameras". Both go through
 * Mount, which makes the tagged camera object, and then add the component that steers it; that
 * component is what the caller receives. Follow is active from the start, whereas an Orbit camera
 * has to be activated by its user.
 */
namespace Kelvadi.Content.Player;

/// <summary>Drafts of the cameras through which the player sees the animal. Each is returned as its steering component.</summary>
public static class PlayerCameras
{
    /// <summary>
    /// Tilts the follow camera too, since Mount applies it to both.
    /// </summary>
    private const float OrbitPitch = 16f;

    private static readonly Framing Tuning = Data.Read<Framing>("player/cameras");

    public static SmoothFollow Follow() => Mount("Follow camera").Add(new SmoothFollow
    {
        distance = Tuning.FollowDistance,
        height = Tuning.FollowHeight,
        FocusHeight = Tuning.FocusHeight,
        positionDamping = Tuning.TrailRate,
        rotationDamping = Tuning.SwingRate,
        camRorationDamping = Tuning.AimRate,
        defaultFov = Tuning.FieldOfView,
        FightSwing = Tuning.FightSwing,
        runFow = Tuning.RunningFieldOfView,
    });

    /// <summary>Starts switched off.</summary>
    public static FreePlayerCamera Orbit(string name) => Mount(name, isActive: false).Add(new FreePlayerCamera
    {
        FocusHeight = Tuning.FocusHeight,
        m_Distance = Tuning.OrbitDistance,
        m_MinDistance = Tuning.NearestOrbit,
        m_MaxDistance = Tuning.FarthestOrbit,
        m_XSpeed = Tuning.OrbitYawSpeed,
        m_YSpeed = Tuning.OrbitPitchSpeed,
        m_OrbitSpeedMultiplier = Tuning.OrbitRamp,
    });

    /// <summary>
    /// The field of view set here is the one Follow also passes as defaultFov, so the picture does
    /// not jump when the steering takes over. Both kinds share one tag, so a search by tag alone
    /// cannot tell them apart.
    /// </summary>
    private static SceneObject Mount(string name, bool isActive = true) =>
        new(name, new Camera { Sees = Layers.InWorld, FieldOfView = Tuning.FieldOfView })
        {
            Tag = Tags.PlayerCamera,
            LocalRotation = Quaternion.Euler(OrbitPitch, 0f, 0f),
            IsActive = isActive,
        };

    private sealed record Framing(
        float FieldOfView,
        float RunningFieldOfView,
        float FocusHeight,
        float FollowDistance,
        float FollowHeight,
        float TrailRate,
        float SwingRate,
        float AimRate,
        float FightSwing,
        float OrbitDistance,
        float NearestOrbit,
        float FarthestOrbit,
        float OrbitYawSpeed,
        float OrbitPitchSpeed,
        float OrbitRamp);
}
