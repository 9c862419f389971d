namespace Kelvadi.Game.Tests.Harness;

public sealed partial class GameRun
{
    /// <summary>Walks in a straight line into the portal, which opens the places window.</summary>
    public void WalkIntoPortal()
    {
        Vector3 portal = Utils.FindMarkerTransform("Portal")!.Position;
        WaitUntil(() => Sees("Places") || SteerTowards(portal - Player.Object.Position, 0.1f), 60f, "the portal");
        HoldOnly();
        Seconds(0.4f);
    }

    /// <summary>The one button that a place's entry shows.</summary>
    public Button ButtonOf(string place) =>
        Assert.Single(Widget<Widget>("Places").FindWidget<Widget>(place)!.Branch().OfType<Button>(), button => button.IsActive);

    /// <summary>Goes through the portal to a place that can be played at once.</summary>
    public void TravelTo(string place)
    {
        WalkIntoPortal();
        Click(ButtonOf(place));
        WaitForScene(place);
    }
}
