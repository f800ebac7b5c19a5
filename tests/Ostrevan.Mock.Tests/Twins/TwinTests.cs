using System.Reflection;
using Ostrevan.Client;
using Ostrevan.Mock.Twins;

namespace Ostrevan.Mock.Tests.Twins;

public sealed class TwinTests
{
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
        Assert.NotEmpty(TwinTypes);
        foreach (var twin in TwinTypes)
        {
            var face = twin.BaseType!.GetGenericArguments()[0];
            var members = face.GetInterfaces().Append(face).SelectMany(type => type.GetMethods()).ToList();
            var answered = members
                .Select(member => TwinFace.DepartureOf(twin, member))
                .OfType<MethodInfo>()
                .ToHashSet();
            var own = twin.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(method => method.DeclaringType == twin && method.Name != nameof(IService.HookIntoEvents))
                .Where(method => !method.Name.StartsWith("set_", StringComparison.Ordinal));
            Assert.All(
                own,
                method => Assert.True(answered.Contains(method), $"{twin.Name}.{method.Name} answers nothing")
            );
        }
    }
}
