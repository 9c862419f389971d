/*
 * Sorts whatever crosses the zone's edge into player, water system or cub, in that order; the
 * first match acts and anything else is ignored. Exit repeats the tests of entry, so each kind is
 * handled in pairs. For the player that mostly means closing panels on entry and opening them
 * again on exit, while the others are told directly.
 */
namespace AnimalMotion;

/// <summary>The zone of deep water: it turns creatures back, and puts away the buttons that a swimmer cannot use.</summary>
public sealed class EnterWater : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Root.Find<RpgPlayerController>() is { } player)
            PlayerEntered(player);
        else if (RpgUtils.IsWaterSystem(other.Object, out AbstractWaterSystem? sensor))
            sensor.OnEnterAction();
        else if (RpgUtils.IsHomeCub(other.Object))
            other.Object.Get<CubController>().Swim();
    }

    public void WhenTriggerExited(Collider other)
    {
        if (other.Object.Root.Find<RpgPlayerController>() is { } player)
            PlayerLeft(player);
        else if (RpgUtils.IsWaterSystem(other.Object, out AbstractWaterSystem? sensor))
            sensor.OnExitAction();
        else if (RpgUtils.IsHomeCub(other.Object))
            other.Object.Get<CubController>().WalkOrRun();
    }

    private static void PlayerEntered(RpgPlayerController player)
    {
        if (player.IsGrabbing)
            EatUIController.Instance?.Close();
        else
            HomeActionsUIController.Instance?.Close();

        // The call is a toggle, so it is made only for a player who is running.
        if (player.RPGSYS.IsRunning)
            GeneralActions.Instance?.ToggleRunningState();

        ActionButtonUIController.Instance?.Close();
        player.Object.Find<Animal>()?.EnterWater(true);
    }

    private static void PlayerLeft(RpgPlayerController player)
    {
        // The load is read afresh on leaving: a carried MobAi brings the full panel, any other
        // load the grab panel alone.
        if (player is { IsGrabbing: true, GrabTheVictimGO: MobAi })
            EatUIController.Instance?.Open();
        else if (player.IsGrabbing)
            EatUIController.Instance?.OpenGrabOnly();
        else
            HomeActionsUIController.Instance?.Open();

        ActionButtonUIController.Instance?.Open();
    }
}
