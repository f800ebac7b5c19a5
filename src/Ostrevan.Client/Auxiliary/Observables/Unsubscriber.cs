namespace Ostrevan.Client.Auxiliary.Observables;

/// <summary>
/// Takes an observer off a property's list. It names the pair, not one subscription: any handle made for the pair
/// removes the observer, also after it has subscribed again.
/// </summary>
public sealed class Unsubscriber<T> : IDisposable
{
    private readonly List<IObserver<T>> _observers;
    private readonly IObserver<T> _observer;

    internal Unsubscriber(List<IObserver<T>> observers, IObserver<T> observer) =>
        (_observers, _observer) = (observers, observer);

    public void Dispose() => _observers.Remove(_observer);
}
