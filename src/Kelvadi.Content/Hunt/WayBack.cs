using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Hunt;

/// <summary>
/// A signpost near where a player arrives on a far island. Standing by it brings up the travel panel with the way back to
/// the hunt, and walking on puts the panel away.
/// </summary>
public static class WayBack
{
    private const float Reach = 3f;

    public static SceneObject Draft() => new("Way back")
    {
        Children =
        {
            Props.Signpost(),
            new SceneObject("Way back zone", new SphereCollider { Radius = Reach, IsTrigger = true }, new Zone())
            {
                Layer = Layers.Zones,
            },
        },
    };

    private sealed class Zone : Component, ITriggerListener
    {
        public void WhenTriggerEntered(Collider other)
        {
            if (!RpgUtils.IsPlayer(other.Object) || DesertActionButtonsUIController.Instance is not { } panel)
                return;

            // The home button would answer the same key, and the portal beside it already leads home.
            panel.SetHome(false);
            panel.SetWinter(true);
            panel.Open();
        }

        public void WhenTriggerExited(Collider other)
        {
            if (RpgUtils.IsPlayer(other.Object))
                DesertActionButtonsUIController.Instance?.Close();
        }
    }
}
