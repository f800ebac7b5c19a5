using System.Collections.Concurrent;
using System.Reflection;
using Ostrevan.Client.Auxiliary.Caching;

namespace Ostrevan.Mock.Twins;

/// <summary>The object that a twin registers: it implements the service's interface and routes each call.</summary>
public class TwinFace : DispatchProxy, IService
{
    // A member of the interface, on a type of twin: the twin's own member that answers it, or none.
    private static readonly ConcurrentDictionary<(Type Twin, MethodInfo Member), MethodInfo?> Departures = new();

    private ITwin _twin = null!;

    internal static IService For<T>(ITwin twin)
        where T : class
    {
        var face = Create<T, TwinFace>();
        ((TwinFace)(object)face)._twin = twin;
        return (IService)face;
    }

    /// <summary>The twin's own member that answers <paramref name="member"/> of the interface, if it declares one.</summary>
    public static MethodInfo? DepartureOf(Type twin, MethodInfo member) =>
        Departures.GetOrAdd(
            (twin, member),
            key =>
                key.Member.IsGenericMethod
                    ? null
                    : key.Twin.GetMethod(
                        key.Member.Name,
                        BindingFlags.Public | BindingFlags.Instance,
                        [.. key.Member.GetParameters().Select(parameter => parameter.ParameterType)]
                    )
        );

    void IService.HookIntoEvents(Game game) => _twin.HookIntoEvents(game);

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var member = targetMethod!;
        args ??= [];
        if (DepartureOf(_twin.GetType(), member) is { } own)
            return own.Invoke(_twin, BindingFlags.DoNotWrapExceptions, null, args, null);

        var parameters = member.GetParameters();
        for (var i = 0; i < args.Length; i++)
        {
            if (parameters[i].ParameterType == typeof(CacheOptions))
                args[i] = new CacheOptions(OperationType.NONE, 0);
            else if (
                parameters[i].ParameterType == typeof(CancellationTokenSource)
                && _twin.Cancellation == Cancellation.Dropped
            )
                args[i] = null;
        }
        return member.Invoke(_twin.Real, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
