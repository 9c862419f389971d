using Microsoft.Extensions.DependencyInjection;

namespace Kelvadi.Engine;

/// <summary>A bound service with work to do in every frame.</summary>
public interface ITicking
{
    void Tick();
}

/// <summary>The services that live for the whole run. Bind them all, then <see cref="Start"/>.</summary>
public sealed class Container(World world) : IDisposable
{
    private readonly ServiceCollection _bindings = [];
    private readonly List<Type> _madeAtStart = [];
    private readonly Roster<ITicking> _ticking = new();
    private ServiceProvider? _provider;

    /// <summary>One instance for the run, made at the start in the order of binding, or else on first request.</summary>
    public void BindSingle<TService, TImplementation>(bool atStart = false)
        where TService : class
        where TImplementation : class, TService
    {
        _bindings.AddSingleton<TService>(provider => Adopt(ActivatorUtilities.CreateInstance<TImplementation>(provider)));
        if (atStart)
            _madeAtStart.Add(typeof(TService));
    }

    /// <inheritdoc cref="BindSingle{TService, TImplementation}"/>
    public void BindSingle<TService>(bool atStart = false) where TService : class => BindSingle<TService, TService>(atStart);

    /// <summary>An instance that already exists, such as one the host supplies.</summary>
    public void BindInstance<TService>(TService instance) where TService : class => _bindings.AddSingleton(Adopt(instance));

    /// <summary>A new instance for every request.</summary>
    public void BindFresh<TService>() where TService : class => _bindings.AddTransient<TService>();

    public void Start()
    {
        _provider = _bindings.BuildServiceProvider();
        foreach (Type service in _madeAtStart)
            _provider.GetRequiredService(service);
    }

    public TService Get<TService>() where TService : class =>
        (_provider ?? throw new InvalidOperationException("The container has not started.")).GetRequiredService<TService>();

    public void Dispose() => _provider?.Dispose();

    internal void Tick()
    {
        foreach (ITicking service in _ticking)
            world.Guard(service, static ticking => ticking.Tick());
    }

    private TService Adopt<TService>(TService service)
    {
        if (service is ITicking ticking)
            _ticking.Add(ticking);

        return service;
    }
}
