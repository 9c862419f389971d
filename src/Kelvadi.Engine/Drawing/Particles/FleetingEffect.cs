namespace Kelvadi.Engine.Drawing;

/// <summary>Destroys its object once every emitter on it is spent.</summary>
public sealed class FleetingEffect : Component
{
    protected internal override void EveryFrame()
    {
        foreach (Component component in Object.Components)
        {
            if (component is ParticleEmitter { IsSpent: false })
                return;
        }

        Object.Destroy();
    }
}
