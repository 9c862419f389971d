namespace Kelvadi.Game.Gameplay;

/// <summary>The zone in a portal that leads home.</summary>
public sealed class TakeToHomeTrigger : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            GeneralActions.Instance?.TakeHome();
    }
}

/// <summary>The zone in the portal at home, which leads to the hunt.</summary>
public sealed class TakeToDesertTrigger : Component, ITriggerListener
{
    public void WhenTriggerEntered(Collider other)
    {
        if (RpgUtils.IsPlayer(other.Object))
            GeneralActions.Instance?.TakeToDesert();
    }
}
