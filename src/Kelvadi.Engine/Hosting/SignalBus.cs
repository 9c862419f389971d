namespace Kelvadi.Engine;

/// <summary>Carries typed signals between parties that do not know each other. A signal must be declared before use.</summary>
public sealed class SignalBus
{
    private readonly Dictionary<Type, Delegate?> _listeners = [];

    public void Declare<TSignal>() => _listeners.TryAdd(typeof(TSignal), null);

    public void Subscribe<TSignal>(Action<TSignal> listener) => _listeners[typeof(TSignal)] = ListenersOf<TSignal>() + listener;

    public void Unsubscribe<TSignal>(Action<TSignal> listener) => _listeners[typeof(TSignal)] = ListenersOf<TSignal>() - listener;

    public void Fire<TSignal>(TSignal signal) => ListenersOf<TSignal>()?.Invoke(signal);

    private Action<TSignal>? ListenersOf<TSignal>() => _listeners.TryGetValue(typeof(TSignal), out Delegate? listeners)
        ? (Action<TSignal>?)listeners
        : throw new InvalidOperationException($"The signal {typeof(TSignal).Name} has not been declared.");
}
