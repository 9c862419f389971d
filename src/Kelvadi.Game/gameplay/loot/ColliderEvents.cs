/*
 * Passes each contact and trigger callback on to a delegate of its own, with the other collider as
 * its argument. A delegate left null is skipped. These are plain properties and not events, so +=
 * adds a handler, while = replaces those already wired.
 */
namespace Kelvadi.Game.Gameplay;

/// <summary>Lets a scene wire actions to what its object's colliders meet.</summary>
public sealed class ColliderEvents : Component, ITriggerListener, IContactListener
{
    public Action<Collider>? onCollisionEnter { get; set; }

    public Action<Collider>? onCollisionExit { get; set; }

    public Action<Collider>? onCollisionStay { get; set; }

    public Action<Collider>? onTriggerEnter { get; set; }

    public Action<Collider>? onTriggerExit { get; set; }

    public Action<Collider>? onTriggerStay { get; set; }

    public void WhenContactBegan(Collider other) => onCollisionEnter?.Invoke(other);

    public void WhenContactEnded(Collider other) => onCollisionExit?.Invoke(other);

    public void WhileInContact(Collider other) => onCollisionStay?.Invoke(other);

    public void WhenTriggerEntered(Collider other) => onTriggerEnter?.Invoke(other);

    public void WhenTriggerExited(Collider other) => onTriggerExit?.Invoke(other);

    public void WhileInTrigger(Collider other) => onTriggerStay?.Invoke(other);
}
