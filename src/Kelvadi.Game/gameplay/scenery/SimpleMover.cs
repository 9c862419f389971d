namespace Kelvadi.Game.Gameplay;

/// <summary>Moves its object at a steady velocity.</summary>
public sealed class SimpleMover : Component
{
    public Vector3 speed;

    private Vector3 _pos;

    protected override void WhenStarted() => _pos = Object.Position;

    protected override void EveryFrame() => Object.Position = _pos += speed * Time.Delta;
}
