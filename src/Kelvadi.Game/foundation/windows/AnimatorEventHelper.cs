namespace Kelvadi.Game.Foundation;

/// <summary>Lets an animation switch its object off when it has finished hiding it.</summary>
public sealed class AnimatorEventHelper : Component
{
    public void Hide() => Object.IsActive = false;
}
