using System.Collections;

namespace Ostrevan.Client;

/// <summary>
/// The services that a start-up registers, in their order, each known by the class that the game builds there. Nothing
/// is built until <see cref="Build"/>, so a start-up that puts its own service in a place never builds the game's.
/// </summary>
public sealed class ServiceList : IEnumerable
{
    private readonly List<(Type Place, Func<IService> Make)> _places = [];

    public void Add<T>(Func<T> make)
        where T : IService => _places.Add((typeof(T), () => make()));

    /// <summary>Builds <paramref name="make"/>'s service in the place of <typeparamref name="T"/>.</summary>
    public ServiceList Replace<T>(Func<IService> make)
        where T : IService
    {
        _places[IndexOf<T>()] = (typeof(T), make);
        return this;
    }

    /// <summary>Takes the place of <typeparamref name="T"/> out and puts it back right after <typeparamref name="TAnchor"/>.</summary>
    public ServiceList MoveAfter<T, TAnchor>()
        where T : IService
        where TAnchor : IService
    {
        var place = _places[IndexOf<T>()];
        _places.Remove(place);
        _places.Insert(IndexOf<TAnchor>() + 1, place);
        return this;
    }

    /// <summary>The services, built in their order.</summary>
    public IService[] Build() => [.. _places.Select(place => place.Make())];

    IEnumerator IEnumerable.GetEnumerator() => _places.Select(place => place.Place).GetEnumerator();

    private int IndexOf<T>()
    {
        var index = _places.FindIndex(place => place.Place == typeof(T));
        return index >= 0 ? index : throw new ArgumentException($"No service has the place of {typeof(T).Name}.");
    }
}
