using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>The arch that stands on every playable island's portal marker.</summary>
public static class Portal
{
    public const string Path = "Prefabs/Portal";

    private const float MarkerSize = 18f;

    public static Template Template { get; } = new(() =>
    {
        SceneObject swirl = Effects.PortalSwirl.Draft();
        (swirl.LocalPosition, swirl.LocalRotation) = (Vector3.Up * 1.8f, Quaternion.Euler(90f, 0f, 0f));
        var marker = new MapMarker { markerSprite = Icons.Portal, markerSize = MarkerSize, isPermanent = true };
        return new SceneObject("Portal", marker)
        {
            Children = { Props.PortalArch(), swirl },
        };
    });
}
