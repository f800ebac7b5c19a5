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

    /// <summary>The production service, as the face hands calls on to it.</summary>
    internal T Production => Real;

    /// <summary>What the face hands the production service for the caller's cancellation source.</summary>
    internal CancellationTokenSource? Handed(CancellationTokenSource? cts) =>
        cancellation == Cancellation.Dropped ? null : cts;

    /// <summary>What the registry holds: the interface, answered as above.</summary>
    public IService Registered => _face ??= TwinFaces.For(this);

    IService ITwin.Face => Registered;

    public virtual void HookIntoEvents(Game game) => (Real as IService)?.HookIntoEvents(game);
}

/// <summary>A twin of any service, as the start-up registers it.</summary>
internal interface ITwin
{
    IService Face { get; }
}
