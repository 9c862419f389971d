namespace Kelvadi.Game.Gameplay;

/// <summary>The photo booth's camera on legs.</summary>
public sealed class TripodController : Component
{
    public required Camera tripodCam { get; init; }

    public required SceneObject tripodBody { get; init; }

    /// <summary>Stands the tripod on a spot, facing its subject.</summary>
    public void StandAt(Vector3 spot, Vector3 subject)
    {
        Object.Position = spot;
        Object.Rotation = Quaternion.Euler(0f, (subject - spot).Yaw, 0f);
        tripodCam.Object.Face(subject);
    }

    /// <summary>Its own camera must not see it, and nobody can drag it meanwhile.</summary>
    public void LookThrough(bool isLooking) =>
        (tripodCam.Object.IsActive, tripodBody.IsActive, Object.Get<Collider>().IsEnabled) = (isLooking, !isLooking, !isLooking);
}
