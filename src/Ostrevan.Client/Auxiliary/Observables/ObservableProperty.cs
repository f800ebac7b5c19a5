namespace Ostrevan.Client.Auxiliary.Observables;

/// <summary>A value that tells its observers of every <see cref="Set"/>, and a new observer of what it holds.</summary>
public sealed class ObservableProperty<T>(T initial = default!) : IObservable<T>
{
    private readonly List<IObserver<T>> _observers = [];

    public T Value { get; private set; } = initial;

    /// <summary>An observer already in the list gets no second push, but a handle of its own all the same.</summary>
    public Unsubscriber<T> Subscribe(IObserver<T> observer)
    {
        if (!_observers.Contains(observer))
        {
            _observers.Add(observer);
            observer.OnNext(Value);
        }
        return new Unsubscriber<T>(_observers, observer);
    }

    IDisposable IObservable<T>.Subscribe(IObserver<T> observer) => Subscribe(observer);

    /// <summary>Calls the listener now and after every change, until the token is cancelled.</summary>
    public void Watch(Action<T> listener, CancellationToken until)
    {
        if (until.IsCancellationRequested)
            return;

        var observer = new Observer<T>().AddOnNextListener(listener);
        observer.Observe(this);
        until.Register(observer.StopObserving);
    }

    /// <summary>
    /// Calls the listener now and after every change, until it answers false or the token is cancelled. A listener
    /// that has seen enough is no longer observing when <paramref name="stopped"/> is called, also when it had seen
    /// enough at once.
    /// </summary>
    public void WatchWhile(Func<T, bool> listener, CancellationToken until, Action? stopped = null)
    {
        if (until.IsCancellationRequested)
            return;

        var (observer, isDone, isSubscribed) = (new Observer<T>(), false, false);
        observer.AddOnNextListener(value =>
        {
            if (isDone || listener(value))
                return;
            isDone = true;
            observer.StopObserving();
            if (isSubscribed)
                stopped?.Invoke();
        });
        observer.Observe(this);
        isSubscribed = true;
        // The first value comes before the subscription is complete, and so would outlive a stop within it.
        if (isDone)
        {
            observer.StopObserving();
            stopped?.Invoke();
        }
        else
            until.Register(observer.StopObserving);
    }

    public void Set(T value)
    {
        Value = value;
        // Value is read anew each time: a listener may have set a later one.
        foreach (var observer in _observers.ToArray())
            observer.OnNext(Value);
    }
}
