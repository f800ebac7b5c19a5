using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Ostrevan.Client.Server.Transport;

/// <summary>What the first reading of an answer of some shape costs, paid ahead.</summary>
internal static class AnswerReading
{
    /// <summary>
    /// Works out, on the calling thread, how answers of these types and of everything inside them are read, which the
    /// reader otherwise works out type by type as each first arrives. The reader keeps what it worked out for the rest
    /// of the process, for every thread, so that the answers read later read the same, only sooner.
    /// </summary>
    public static void Prepare(IEnumerable<Type> answers)
    {
        var resolver = JsonSerializer.CreateDefault().ContractResolver;
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(answers);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type))
                continue;
            foreach (var inner in Inside(resolver.ResolveContract(type)))
                pending.Push(inner);
        }
    }

    private static IEnumerable<Type> Inside(JsonContract contract) =>
        contract switch
        {
            JsonObjectContract shape => shape.Properties.Select(property => property.PropertyType).OfType<Type>(),
            JsonArrayContract list => [.. Of(list.CollectionItemType)],
            JsonDictionaryContract map => [.. Of(map.DictionaryKeyType), .. Of(map.DictionaryValueType)],
            _ => [],
        };

    private static IEnumerable<Type> Of(Type? type) => type is null ? [] : [type];
}
