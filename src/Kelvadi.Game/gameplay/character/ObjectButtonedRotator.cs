namespace Kelvadi.Game.Gameplay;

/// <summary>Turns a model at a speed of its own for as long as its button is held.</summary>
public class ObjectButtonedRotator : Component, IPointerDownListener, IPointerUpListener
{
    private Vector3 _initRotation;

    public SimpleRotator? target
    {
        get;
        set => (field, _initRotation) = (value, value?.rotation ?? default);
    }

    /// <summary>Degrees a second of pitch, yaw and roll.</summary>
    public Vector3 rotation { get; set; }

    public void OnPointerDown(PointerEvent eventData) => target?.rotation = rotation;

    public void OnPointerUp(PointerEvent eventData) => target?.rotation = _initRotation;
}

/// <summary>Turns the player's model in the character window.</summary>
public sealed class MenuHeroRotator : ObjectButtonedRotator
{
    protected override void WhenCreated() => target = GeneralActions.Instance?.PlayerMenuGO?.Find<SimpleRotator>();
}
