namespace Kelvadi.Game.Gameplay;

/// <summary>A creature's sensor for the edge of water.</summary>
public abstract class AbstractWaterSystem : Component
{
    protected MobAi? target;

    public virtual void OnEnterAction() { }

    public virtual void OnExitAction() { }

    protected override void WhenStarted() => target = Object.FindInAncestors<MobAi>();
}

/// <summary>Turns a land creature back when it reaches water.</summary>
public sealed class LandAnimalWaterSystem : AbstractWaterSystem
{
    public override void OnEnterAction() => target?.TurnBack();
}

/// <summary>Turns a water creature back when it leaves the water.</summary>
public sealed class WaterAnimalWaterSystem : AbstractWaterSystem
{
    public override void OnExitAction() => target?.TurnBack();
}
