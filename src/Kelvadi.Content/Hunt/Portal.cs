using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>The arch that stands on every playable island's portal marker.</summary>
public static class Portal
{
    public const string Path = "Prefabs/Portal";

    private const float MarkerSize = 18f;

    private const float ThresholdDepth = 1.6f;

    /// <summary>
    /// From home it leads to the hunt, and from anywhere else home. The tutorial ends in its own way, so its portal leads
    /// nowhere.
    /// </summary>
    public static Template Template { get; } = new(() =>
    {
        SceneObject swirl = Effects.PortalSwirl.Draft();
        (swirl.LocalPosition, swirl.LocalRotation) = (Vector3.Up * 1.8f, Quaternion.Euler(90f, 0f, 0f));
        var marker = new MapMarker { markerSprite = Icons.Portal, markerSize = MarkerSize, isPermanent = true };
        SceneObject toHome = Threshold("To home", new TakeToHomeTrigger());
        SceneObject toHunt = Threshold("To the hunt", new TakeToDesertTrigger());
        (toHome.IsActive, toHunt.IsActive) = (LoadingSceneController.CurrentSceneName != CoreConfig.TUTORIAL_SCENE, false);
        return new SceneObject("Portal", marker, new ResourceController { inGame = [toHome], inHome = [toHunt] })
        {
            Children = { Props.PortalArch(), swirl, toHome, toHunt },
        };
    });

    /// <summary>
    /// The swirl covers the posts as well as the opening, so the threshold reaches into both posts and stands out in front of
    /// them: an animal that walks into the face of the arch, or brushes a post, is taken through.
    /// </summary>
    private static SceneObject Threshold(string name, Component journey) => new(
        name,
        new BoxCollider { Center = Vector3.Up, Size = new Vector3(Portals.Span, 3f, ThresholdDepth), IsTrigger = true },
        journey)
    {
        Layer = Layers.Zones,
    };
}
