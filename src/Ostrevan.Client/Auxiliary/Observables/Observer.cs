/*
 * Turns the pushes of an observed property into calls of listeners, which the Add methods chain
 * onto one delegate for each kind of event. Observe puts this object on the property's list and
 * keeps the handle that takes it off again. StopObserving disposes that handle and drops the
 * listeners, so they must be added anew before another Observe.
 */
namespace Ostrevan.Client.Auxiliary.Observables;

/// <summary>A subscription to an <see cref="ObservableProperty{T}"/>. Add the listeners before observing.</summary>
public class Observer<T> : IObserver<T>
{
    private Action<T>? OnNextEvent;
    private Action? OnCompletedEvent;
    private Action<Exception>? OnErrorEvent;
    private Action? OnSubscribedEvent;
    private Action? OnUnsubscribedEvent;
    private Unsubscriber<T>? _cancellation;

    public bool IsObserving => _cancellation is not null;

    public Observer<T> AddOnNextListener(Action<T> listener) => Add(ref OnNextEvent, listener);

    public Observer<T> AddOnCompletedListener(Action listener) => Add(ref OnCompletedEvent, listener);

    public Observer<T> AddOnErrorListener(Action<Exception> listener) => Add(ref OnErrorEvent, listener);

    public Observer<T> AddOnSubscribedListener(Action listener) => Add(ref OnSubscribedEvent, listener);

    public Observer<T> AddOnUnsubscribedListener(Action listener) => Add(ref OnUnsubscribedEvent, listener);

    public void Observe(ObservableProperty<T> observableProperty)
    {
        // Subscribe pushes the current value before it returns, so in a first Observe the
        // listeners hear it while IsObserving is still false.
        _cancellation = observableProperty.Subscribe(this);
        OnSubscribedEvent?.Invoke();
    }

    /// <summary>Ends the subscription and forgets every listener.</summary>
    public void StopObserving()
    {
        _cancellation?.Dispose();
        _cancellation = null;
        // Must come before the fields are cleared, or these listeners would not hear of the end.
        OnUnsubscribedEvent?.Invoke();
        (OnNextEvent, OnCompletedEvent, OnErrorEvent, OnSubscribedEvent, OnUnsubscribedEvent) = (
            null,
            null,
            null,
            null,
            null
        );
    }

    public virtual void OnNext(T value) => OnNextEvent?.Invoke(value);

    public virtual void OnCompleted() => OnCompletedEvent?.Invoke();

    public virtual void OnError(Exception error) => OnErrorEvent?.Invoke(error);

    private Observer<T> Add<TListener>(ref TListener? listeners, TListener listener)
        where TListener : Delegate
    {
        // Combine returns a new delegate, so the field comes in by ref to be replaced.
        listeners = (TListener)Delegate.Combine(listeners, listener);
        return this;
    }
}
