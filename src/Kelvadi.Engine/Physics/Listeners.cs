namespace Kelvadi.Engine.Physics;

/// <summary>
/// Hears of triggers, on the trigger's object and on the visitor's. Every entry is followed by exactly one exit.
/// </summary>
public interface ITriggerListener
{
    void WhenTriggerEntered(Collider other) { }

    /// <summary>Runs in every physics step after the one of the entry.</summary>
    void WhileInTrigger(Collider other) { }

    /// <summary>Also runs, at once, when either collider is disabled or destroyed.</summary>
    void WhenTriggerExited(Collider other) { }
}

/// <summary>Hears of solid colliders touching, as <see cref="ITriggerListener"/> does of triggers.</summary>
public interface IContactListener
{
    void WhenContactBegan(Collider other) { }

    void WhileInContact(Collider other) { }

    void WhenContactEnded(Collider other) { }
}
