namespace Ostrevan.Client.Auxiliary.Observables;

/// <summary>A subscription to an <see cref="ObservableProperty{T}"/>. Add the listeners before observing.</summary>
public sealed class Observer<T> : IObserver<T>
{
    private Action<T>? _onNext;
    private Action<Exception>? _onError;
    private Action? _onCompleted;
    private Action? _onSubscribed;
    private Action? _onUnsubscribed;
    private IDisposable? _cancellation;

    public bool IsObserving => _cancellation is not null;

    public Observer<T> AddOnNextListener(Action<T> listener) => Add(ref _onNext, listener);

    public Observer<T> AddOnErrorListener(Action<Exception> listener) => Add(ref _onError, listener);

    public Observer<T> AddOnCompletedListener(Action listener) => Add(ref _onCompleted, listener);

    public Observer<T> AddOnSubscribedListener(Action listener) => Add(ref _onSubscribed, listener);

    public Observer<T> AddOnUnsubscribedListener(Action listener) => Add(ref _onUnsubscribed, listener);

    public void Observe(ObservableProperty<T> observableProperty)
    {
        _cancellation = observableProperty.Subscribe(this);
        _onSubscribed?.Invoke();
    }

    /// <summary>Ends the subscription and forgets every listener.</summary>
    public void StopObserving()
    {
        _cancellation?.Dispose();
        _cancellation = null;
        _onUnsubscribed?.Invoke();
        (_onNext, _onError, _onCompleted, _onSubscribed, _onUnsubscribed) = (null, null, null, null, null);
    }

    public void OnNext(T value) => _onNext?.Invoke(value);

    public void OnError(Exception error) => _onError?.Invoke(error);

    public void OnCompleted() => _onCompleted?.Invoke();

    private Observer<T> Add<TListener>(ref TListener? listeners, TListener listener)
        where TListener : Delegate
    {
        listeners = (TListener)Delegate.Combine(listeners, listener);
        return this;
    }
}
