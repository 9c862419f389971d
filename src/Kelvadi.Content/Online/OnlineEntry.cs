/*
 * Builds the pieces for going online and wires them together: a click on the button calls the
 * controller's Connect, and the controller reports through the status object, which holds the
 * notice, its text and its close button. Whoever makes an entry has to place all three properties
 * in the scene.
 */
namespace Kelvadi.Content.Online;

/// <summary>The start screen's way into a room: its button, its status window, and the objects that work them.</summary>
internal sealed class OnlineEntry
{
    public OnlineEntry()
    {
        var notice = new Notice("OnlineWindow", "OnlineTitleKey", Icons.Globe);
        notice.Text.Name = "OnlineStatus";
        TextButton close = notice.AddOk();
        close.Clicked = () => notice.IsActive = false;
        Window = notice;

        var status = new StartSceneMultiplayerUi(notice, notice.Text, close);
        var controller = new MultiplayerController { Ui = status };
        // It starts disabled, so the button keeps still until something enables the tween.
        var beckoning = new ScaleTween(1f, 1.04f) { Seconds = 0.8f, Loop = TweenLoop.BackAndForth, RestartsWhenEnabled = true, IsEnabled = false };
        Button = new TextButton("Online", "OnlineKey", Tone.Sky, Icons.Globe, beckoning, new MultiplayerBtnController { Beckoning = beckoning })
        {
            Clicked = controller.Connect,
        };
        Workings = new SceneObject("Online play", status, controller, new OnlineDisablerIos { OnlineBtn = Button });
    }

    public TextButton Button { get; }

    public Window Window { get; }

    public SceneObject Workings { get; }
}
