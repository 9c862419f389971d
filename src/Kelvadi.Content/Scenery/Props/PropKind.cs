namespace Kelvadi.Content.Scenery;

/// <summary>The props that an island's record may place, each with its own way of moving or of lying.</summary>
public enum PropKind
{
    /// <summary>Drifts to and fro on a pond, between its place and another.</summary>
    Raft,

    /// <summary>Sails on slowly for ever, far out at sea.</summary>
    Sailboat,

    /// <summary>Lies drawn up on a beach, along its slope.</summary>
    Rowboat,

    /// <summary>Lies along the slope of the ground.</summary>
    FallenLog,

    /// <summary>A heap of crates and barrels, drawn all at once.</summary>
    CratePile,

    /// <summary>A stretch of fence with a gate that swings open when the player first comes near.</summary>
    Gate,
}
