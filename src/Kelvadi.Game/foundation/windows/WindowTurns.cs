namespace Kelvadi.Game.Foundation;

/// <summary>Lets windows that open by themselves take turns, so that none buries another.</summary>
public static class WindowTurns
{
    /// <summary>Acts now if nothing modal shows, and otherwise as soon as that is so. The wait ends with its host.</summary>
    public static void WhenNoWindowIsOpen(this Component host, Action open) => host.Run(AwaitTurn(open));

    private static IEnumerator<Wait> AwaitTurn(Action open)
    {
        while (World.Current.Ui.IsAnyWindowOpen)
            yield return Wait.Frame;
        open();
    }
}
