namespace Kelvadi.Content.Windows;

/// <summary>What the buttons and windows of the start screen are added to.</summary>
public sealed class StartScreen : SceneObject
{
    public StartScreen() : base("Screen", new QuitOnEscapeOrBack())
    {
        Controller = Add(new StartSceneController());
        Menu = new SafeRegion { Padding = Spacing.Large, Children = { Links } };
        Children.Add([new Canvas("Menu") { Children = { Menu } }, Windows]);
    }

    public StartSceneController Controller { get; }

    public SafeRegion Menu { get; }

    /// <summary>The lower left corner, for round buttons that lead out of the game: 240 by 56.</summary>
    public Row Links { get; } = new("Links place") { Anchor = Anchor.BottomLeft };

    public Canvas Windows { get; } = new("Windows") { Order = CanvasOrder.Windows };

    public void AddWindow(Widget window, Component controller)
    {
        Windows.Children.Add(window);
        Add(controller);
    }
}
