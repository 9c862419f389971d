namespace Kelvadi.Engine.Scenes;

public partial class SceneObject
{
    // Replaced rather than changed, so that a walk over the components survives one of them being added or removed.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>Adds a component; on an object in a scene, its first hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        _components = [.. _components, component];
        if (Scene is not null)
            Activation.Settle([component]);

        return component;
    }

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component that the object cannot do without.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The first match on this object or below it, depth first, active or not.</summary>
    public T? FindInBranch<T>() where T : class
    {
        T? match = Find<T>();
        for (int i = 0; match is null && i < Children.Count; i++)
            match = Children[i].FindInBranch<T>();

        return match;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInAncestors<T>() where T : class => Find<T>() ?? Parent?.FindInAncestors<T>();

    /// <summary>Every match on this object or below it, depth first, active or not.</summary>
    public List<T> FindAllInBranch<T>() where T : class => [.. Branch().SelectMany(member => member._components.OfType<T>())];

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> Branch() => Children.Items.SelectMany(child => child.Branch()).Prepend(this);

    /// <summary>Passes a message to each component here that understands it, as told by the interface it implements.</summary>
    public void Tell<TListener, TMessage>(TMessage message, Action<TListener, TMessage> deliver) where TListener : class
    {
        foreach (Component component in _components)
        {
            if (component is TListener listener && !component.IsDestroyed)
                World.Current.Guard(component, static call => call.deliver(call.listener, call.message), (deliver, listener, message));
        }
    }

    internal void Forget(Component component) => _components = Array.FindAll(_components, other => other != component);
}
