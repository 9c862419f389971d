namespace Kelvadi.Game.Family;

/// <summary>A camera that flies in from one place to another whenever it is switched on.</summary>
public class FlyingCamera : Component
{
    public float transitionDuration = 2.5f;
    public required SceneObject start, finish;

    protected static CubController? Cub => CubesManager.Instance?.CurrentCub;

    protected virtual void OnEnableCallBack() { }

    protected override void WhenEnabled()
    {
        Fly(0f);
        Run(Tween.Over(transitionDuration, Fly));
        OnEnableCallBack();
    }

    private void Fly(float t) => (Object.Position, Object.Rotation) =
        (start.Position.Towards(finish.Position, Ease.Out(t)), start.Rotation.Towards(finish.Rotation, Ease.Out(t)));
}
