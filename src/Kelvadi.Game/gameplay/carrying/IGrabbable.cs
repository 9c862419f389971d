namespace Kelvadi.Game.Gameplay;

/// <summary>Something that the player can carry in its mouth.</summary>
public abstract class IGrabbable : Component
{
    /// <summary>The parent to return to when dropped.</summary>
    protected SceneObject? _parent;

    /// <summary>Its local placement is the one that the carried object takes in the mouth.</summary>
    public required SceneObject GrabPossition { get; init; }

    public bool IsGrabInMouse { get; set; }

    public bool IsCanGrabInMouth { get; set; }

    /// <summary>Called when the object has become a child of the mouth.</summary>
    public abstract void BeenGrabbed();

    public abstract void BeenDropped();

    protected void HangInMouth() => (Object.LocalPosition, Object.LocalRotation) = (GrabPossition.LocalPosition, GrabPossition.LocalRotation);

    /// <summary>Returns to the former parent, upright and on the ground.</summary>
    protected void LeaveMouth()
    {
        Object.Reparent(_parent);
        Object.Forward = Object.Forward.Flat;
        if (World.Physics.Terrain is { } terrain)
            Object.Position = Object.Position with { Y = terrain.HeightAt(Object.Position) };
    }
}
