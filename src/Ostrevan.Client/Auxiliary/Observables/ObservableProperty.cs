namespace Ostrevan.Client.Auxiliary.Observables;

/// <summary>A value that tells its observers of every <see cref="Set"/>, and a new observer of what it holds.</summary>
public sealed class ObservableProperty<T>(T initial = default!) : IObservable<T>
{
    private readonly List<IObserver<T>> _observers = [];

    public T Value { get; private set; } = initial;

    public IDisposable Subscribe(IObserver<T> observer)
    {
        if (!_observers.Contains(observer))
        {
            _observers.Add(observer);
            observer.OnNext(Value);
        }
        return new Unsubscriber(_observers, observer);
    }

    /// <summary>Calls the listener now and after every change, until the token is cancelled.</summary>
    public void Watch(Action<T> listener, CancellationToken until)
    {
        if (until.IsCancellationRequested)
            return;

        var observer = new Observer<T>().AddOnNextListener(listener);
        observer.Observe(this);
        until.Register(observer.StopObserving);
    }

    public void Set(T value)
    {
        Value = value;
        // Value is read anew each time: a listener may have set a later one.
        foreach (var observer in _observers.ToArray())
            observer.OnNext(Value);
    }

    private sealed class Unsubscriber(List<IObserver<T>> observers, IObserver<T> observer) : IDisposable
    {
        public void Dispose() => observers.Remove(observer);
    }
}
