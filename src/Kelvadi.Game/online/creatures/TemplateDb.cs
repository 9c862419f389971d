namespace Kelvadi.Game.Online;

/// <summary>The templates, by name, that the room can create in this scene although they are not resources.</summary>
public sealed class TemplateDb : Component
{
    public static TemplateDb? I { get => field.IfAlive(); private set; }

    public required IReadOnlyDictionary<string, Template> Objects { get; init; }

    protected override void Inject(Container services) => services.Get<OnlineService>().FindSceneTemplate = SceneObjectLoader.LoadSceneObject;

    protected override void WhenCreated() => I = this;
}

/// <summary>Looks a template up in the scene's table.</summary>
public static class SceneObjectLoader
{
    public static Template? LoadSceneObject(string name) => TemplateDb.I?.Objects.GetValueOrDefault(name);
}
