namespace Ostrevan.Mock.Twins;

/// <summary>
/// A mock that stands in for a production service of <typeparamref name="T"/> and keeps one inside. Each member of the
/// interface is answered by the twin's own public member of the same name and parameters, where it declares one, and
/// otherwise by the production service: with the caller's arguments, its cancellation source as the twin's
/// <see cref="Cancellation"/> says, and never a cached answer.
/// </summary>
public abstract class Twin<T>(Cancellation cancellation) : ITwin
    where T : class
{
    private T? _real;
    private IService? _face;

    protected Twin(T real, Cancellation cancellation)
        : this(cancellation) => _real = real;

    /// <summary>The production service, which the registry never sees; it finds its peers there as the twins.</summary>
    protected T Real
    {
        get => _real ?? throw new InvalidOperationException($"{GetType().Name} is used before it is hooked up.");
        set => _real = value;
    }

    object ITwin.Real => Real;
    Cancellation ITwin.Cancellation => cancellation;

    /// <summary>What the registry holds: the interface, answered as above.</summary>
    public IService Registered => _face ??= TwinFace.For<T>(this);

    IService ITwin.Face => Registered;

    public virtual void HookIntoEvents(Game game) => (Real as IService)?.HookIntoEvents(game);
}

/// <summary>The part of a twin that its face reads.</summary>
internal interface ITwin
{
    object Real { get; }
    Cancellation Cancellation { get; }
    IService Face { get; }
    void HookIntoEvents(Game game);
}
