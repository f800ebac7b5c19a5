/*
 * Guards the twins, the mock classes that derive from Twin<> and stand before an interface's real
 * service. One test uses reflection to compare the public methods of each twin with those of its
 * interface. The other runs a mock game and watches the server connection to see which calls are
 * handed on, and with whose cancellation token.
 */
using System.Reflection;
using Ostrevan.Client;
using Ostrevan.Client.Auxiliary.Caching;
using Ostrevan.Client.Services.Bank;
using Ostrevan.Client.Services.Properties;
using Ostrevan.Mock.Twins;
using Ostrevan.Platform;
using Ostrevan.Testing;

namespace Ostrevan.Mock.Tests.Twins;

public sealed class TwinTests
{
    /// <summary>
    /// Only concrete types whose direct base is a Twin&lt;&gt; are found. The IsGenericType check
    /// must come first, as GetGenericTypeDefinition throws on a type that isn't generic.
    /// </summary>
    private static readonly Type[] TwinTypes =
    [
        .. typeof(Twin<>)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, BaseType.IsGenericType: true })
            .Where(type => type.BaseType!.GetGenericTypeDefinition() == typeof(Twin<>)),
    ];

    /// <summary>A member that matches nothing of the interface would be silently passed over for the real one.</summary>
    [Fact]
    public void Every_public_member_of_a_twin_answers_a_member_of_its_interface()
    {
        // Without this, a search that found no twins would let the loop pass with nothing checked.
        Assert.NotEmpty(TwinTypes);
        foreach (var twin in TwinTypes)
        {
            var face = twin.BaseType!.GetGenericArguments()[0];
            // GetMethods on an interface leaves out what it inherits from other interfaces, so
            // those are added by hand.
            var members = face.GetInterfaces().Append(face).SelectMany(type => type.GetMethods()).ToList();
            // Each lookup goes by name and parameter types, and OfType drops the nulls of members
            // that the twin leaves to the real service.
            var answered = members
                .Where(member => !member.IsGenericMethod)
                .Select(member =>
                    twin.GetMethod(
                        member.Name,
                        BindingFlags.Public | BindingFlags.Instance,
                        [.. member.GetParameters().Select(parameter => parameter.ParameterType)]
                    )
                )
                .OfType<MethodInfo>()
                .ToHashSet();
            // Getters are checked as get_ methods, while setters and HookIntoEvents are exempt.
            var own = twin.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(method => method.DeclaringType == twin && method.Name != nameof(IService.HookIntoEvents))
                .Where(method => !method.Name.StartsWith("set_", StringComparison.Ordinal));
            Assert.All(
                own,
                method => Assert.True(answered.Contains(method), $"{twin.Name}.{method.Name} answers nothing")
            );
        }
    }

    /// <summary>The properties' twin drops the caller's source and the bank's passes it on.</summary>
    [Fact]
    public void A_call_handed_on_is_never_answered_from_the_cache_and_is_cancelled_by_the_caller_only_where_the_twin_says()
    {
        using var game = TestGame.Start(settings: new PlatformSettings { Mock = true });
        var sent = new List<CancellationToken>();
        GameSession.ServerConnection.OnRequest += (_, request) => sent.Add(request.Request.CancellationToken);
        using var caller = new CancellationTokenSource();

        var properties = game.Service<IPropertiesService>();
        Assert.True(game.Await(properties.GetMaxShares(caller, CacheOptions.FiveMinutes)).HasNoErrors);
        // The same call with the same cache options: an answer from the cache would leave two
        // tokens below, not three.
        Assert.True(game.Await(properties.GetMaxShares(caller, CacheOptions.FiveMinutes)).HasNoErrors);
        Assert.True(game.Await(game.Service<IBankService>().GetSpecialOffer(caller)).HasNoErrors);

        Assert.Equal(3, sent.Count);
        // Tokens are equal when they come from the same source, so this tells the caller's token
        // from another. The first two belong to the properties calls and the third to the bank's.
        Assert.All(sent[..2], token => Assert.NotEqual(caller.Token, token));
        Assert.Equal(caller.Token, sent[2]);
    }
}
