namespace Kelvadi.Game.Foundation;

/// <summary>Lets a scene state its own name.</summary>
public sealed class SceneConfig : Component
{
    public static SceneConfig? I { get => field.IfAlive(); private set; }

    public required string SceneName { get; init; }

    protected override void WhenCreated() => I = this;
}
