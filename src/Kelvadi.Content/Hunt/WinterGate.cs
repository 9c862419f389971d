using Kelvadi.Content.Scenery;
using Kelvadi.Content.Visuals;

namespace Kelvadi.Content.Hunt;

/// <summary>
/// A frozen arch that leads to the winter island. Below the level that the way needs, stepping up to it and leaving it say
/// so; from that level on, its action opens the download window of the island, and walking away closes that again.
/// </summary>
public static class WinterGate
{
    public const string Location = "winter";
    public const string ActionTerm = "ToWinterKey";

    // Wide enough to take in an animal that stands before the arch, beside it or in its opening.
    private const float Reach = 4.2f;
    private const float MarkerSize = 18f;

    public static SceneObject Draft()
    {
        SceneObject frost = Effects.Sparkle.Draft();
        (frost.LocalPosition, frost.LocalScale) = (Vector3.Up * 1.6f, Vector3.One * 2.2f);
        var marker = new MapMarker { markerSprite = Icons.Snowflake, markerSize = MarkerSize, isPermanent = true };

        var gate = new TakeToWinterTrigger();
        var action = new ActionTrigger { actionName = ActionTerm, triggerAction = () => Open(gate) };
        var zone = new SceneObject("Winter zone", new SphereCollider { Radius = Reach, Center = Vector3.Up }, gate, action)
        {
            Layer = Layers.Zones,
        };
        return new SceneObject("Winter gate", marker) { Children = { Props.FrostArch(), frost, zone } };
    }

    private static void Open(TakeToWinterTrigger gate)
    {
        if (gate.IsTooYoung)
            LevelRequiredUIController.Instance?.Open();
        else
            LoadSceneUI.Instance?.OpenWindowForbundle(Location);

        // A done action puts its button away, but the way stays open for as long as the player stands at the gate: it shows
        // again as soon as the window over it is closed.
        ActionButton.Instance?.ShowButton();
    }
}
