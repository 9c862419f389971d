namespace Kelvadi.Game.Foundation;

/// <summary>A holder that gets its context from the container, and activates it each time its scene is loaded.</summary>
public abstract class InjectableContextHolder<T> : ContextHolder where T : class
{
    public override Type ContextType => typeof(T);

    public void Construct(T context)
    {
        Context = context;
        (context as Context)?.Activate();
    }

    protected override void Inject(Container services) => Construct(services.Get<T>());

    protected override void WhenDestroyed() => (Context as Context)?.Deactivate();
}
