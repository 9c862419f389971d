namespace Kelvadi.Engine.Bindings;

/// <summary>
/// What a window shows and can do, apart from how it looks: properties and collections, and methods as commands.
/// </summary>
public abstract class Context
{
    public virtual void Activate() { }

    public virtual void Deactivate() { }
}
