namespace Kelvadi.Engine.Scenes;

/// <summary>
/// Lets a kept reference read as absent once its target is destroyed. A singleton is declared as
/// <c>public static Foo? Instance { get => field.IfAlive(); private set; }</c>.
/// </summary>
public static class Liveness
{
    public static T? IfAlive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    public static SceneObject? IfAlive(this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false } ? sceneObject : null;
}
