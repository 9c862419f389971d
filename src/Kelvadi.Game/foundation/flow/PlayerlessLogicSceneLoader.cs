namespace Scripts_new;

/// <summary>Adds the shared logic scene without creating a player.</summary>
public sealed class LogicSceneLoader : Component
{
    protected override void WhenCreated() => World.Scenes.LoadOnTop(CoreConfig.LogicScene);
}
