namespace Kelvadi.Game.Family;

/// <summary>The zone round the waiting mate; the player who walks into it has found the mate for good.</summary>
public sealed class FindMateController : Component, ITriggerListener
{
    /// <summary>For the greeting that shows it.</summary>
    public Action? Found { get; set; }

    public void WhenTriggerEntered(Collider other)
    {
        if (RpgData.FindMate || !RpgUtils.IsPlayer(other.Object))
            return;

        AnalyticsController.FindMate();
        RpgData.FindMate = true;
        Found?.Invoke();
    }
}
