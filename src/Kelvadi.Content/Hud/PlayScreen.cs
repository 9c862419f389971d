using Kelvadi.Content.Windows;

namespace Kelvadi.Content.Hud;

/// <summary>
/// What the pieces of the interface are added to. It is never switched off, so it also carries the controllers of whatever is.
/// </summary>
public sealed class PlayScreen : SceneObject
{
    public PlayScreen(GeneralActions actions) : base("Screen")
    {
        Actions = actions;
        Hud = new Canvas("HUD", new CanvasHelper()) { Children = { Places } };
        Children.Add([Hud, Windows]);
    }

    public GeneralActions Actions { get; }

    public Canvas Hud { get; }

    public HudPlaces Places { get; } = new();

    public Canvas Windows { get; } = new("Windows") { Order = CanvasOrder.Windows };

    public CharacterTabs CharacterTabs { get; } = new();

    /// <summary>Adds a window over those added before it, and the controller that opens it.</summary>
    public void AddWindow(Widget window, Component controller)
    {
        Windows.Children.Add(window);
        Add(controller);
    }

    /// <summary>Adds a notice whose one button closes it.</summary>
    public void AddNotice(Notice notice, AbstractUIConroller controller)
    {
        notice.AddOk().Clicked = controller.Close;
        AddWindow(notice, controller);
    }
}
