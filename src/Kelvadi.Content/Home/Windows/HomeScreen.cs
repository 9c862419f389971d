using Kelvadi.Content.Hud;

namespace Kelvadi.Content.Home;

/// <summary>The pieces of the interface that only the home island has.</summary>
internal static class HomeScreen
{
    public static void AddTo(PlayScreen screen)
    {
        if (LoadingSceneController.CurrentSceneName != CoreConfig.HOME_SCENE)
            return;

        AddActionPanel(screen);
        ElementWindow.AddTo(screen);
        CareScreen.AddTo(screen);
        CareWindow.AddTo(screen);
    }

    private static void AddActionPanel(PlayScreen screen)
    {
        (Row rest, Row leave) = (new Row("RestActions") { IsActive = false }, new Row("HuntActions") { IsActive = false });
        var panel = new Column("HomeActions") { Children = { leave, rest } };
        HomeActionsUIController actions =
            screen.Add(new HomeActionsUIController { Root = panel, ActionsPanel = rest, GoToDesert = leave });
        rest.Children.Add(
        [
            HudButtons.Tool("Roar", Icons.Roar, actions.OnRoar, Key.R, Key.PadUp),
            HudButtons.Tool("LieDown", Icons.LieDown, actions.OnLayDown, Key.X),
            HudButtons.Tool("Sleep", Icons.Sleep, actions.OnSleep, Key.Z),
        ]);
        leave.Children.Add(
        [
            // Not E: the building sites by the portal answer to it. H is for the hunt, L for going it alone.
            new TextButton("HuntAlone", "HuntAloneKey", Tone.Plain, Icons.Paw)
            {
                Clicked = actions.OnGoToDesertAlone + new Action(() => screen.Actions.TakeToDesertWithFamily(false)),
                Keys = [Key.L, Key.PadWest],
            },
            new TextButton("HuntWithFamily", "HuntWithFamilyKey", Tone.Main, Icons.Family)
            {
                Clicked = actions.OnGoToDesertWithFamily + new Action(() => screen.Actions.TakeToDesertWithFamily(true)),
                Keys = [Key.H, Key.PadNorth],
            },
        ]);
        screen.Places.HomeActions.Children.Add(panel);

        // The panel has the same three buttons.
        screen.Places.Movement.FindWidget<Row>("Emotions")?.IsActive = false;
    }
}
