using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>A template under the identifier by which it is opened; two are equal when their identifiers are.</summary>
public sealed record TemplateReference<TId, TView>(TId ID, ITemplate<TView> prefab)
    where TId : struct, Enum
    where TView : View
{
    public bool Equals(TemplateReference<TId, TView>? other) =>
        other is not null && EqualityComparer<TId>.Default.Equals(ID, other.ID);

    public override int GetHashCode() => ID.GetHashCode();
}

/// <summary>
/// The game's types by name, and the templates among them that carry a <see cref="RegisterAsAttribute"/>, found once
/// for the process. Both are looked up in the assembly's metadata, which names every type and lists the attribute's uses
/// in a table of their own, and only the types found there are loaded: listing the assembly's types instead would load
/// each of its thousands of types, which costs a good part of a start.
/// </summary>
internal static class Registrations
{
    private static readonly Assembly Game = typeof(RegisterAsAttribute).Assembly;

    private static readonly MetadataReader Metadata = MetadataOf(Game);

    private static readonly ILookup<string, int> ByName = Metadata.TypeDefinitions.ToLookup(
        handle => Metadata.GetString(Metadata.GetTypeDefinition(handle).Name),
        handle => MetadataTokens.GetToken(handle)
    );

    private static readonly (Enum Identifier, FieldInfo Field)[] All =
    [
        .. from field in RegisteredFields()
        where field.DeclaringType is { IsVisible: true } type && type.IsSubclassOf(typeof(View))
        from attribute in field.GetCustomAttributes<RegisterAsAttribute>()
        select (attribute.Identifier, field),
    ];

    /// <summary>Makes the lists now, on the calling thread, so that the first screen need not wait for them.</summary>
    public static void Prepare() => _ = All;

    /// <summary>The game's types of that name, in every namespace.</summary>
    public static IEnumerable<Type> Named(string name) => ByName[name].Select(Game.ManifestModule.ResolveType);

    public static List<TReference> Of<TId, TView, TReference>(Func<TId, ITemplate<TView>, TReference> reference)
        where TId : struct, Enum
        where TView : View =>
        [
            .. from entry in All
            where entry.Identifier is TId
            orderby (TId)entry.Identifier
            select reference((TId)entry.Identifier, (ITemplate<TView>)entry.Field.GetValue(null)!),
        ];

    /// <summary>The lowest of the identifiers under which a class registers.</summary>
    public static TId IdentifierOf<TId>(Type view)
        where TId : struct, Enum =>
        All.Where(entry => entry.Field.DeclaringType == view)
            .Select(entry => entry.Identifier)
            .OfType<TId>()
            .Order()
            .FirstOrDefault();

    /// <summary>The fields of the game's assembly that carry the attribute, once each, in the order they are declared.</summary>
    private static IEnumerable<FieldInfo> RegisteredFields()
    {
        var reader = Metadata;
        var attributeType = MetadataTokens.TypeDefinitionHandle(typeof(RegisterAsAttribute).MetadataToken);
        var fields = new SortedSet<int>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (
                attribute.Parent.Kind == HandleKind.FieldDefinition
                && attribute.Constructor.Kind == HandleKind.MethodDefinition
                && reader.GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor).GetDeclaringType()
                    == attributeType
            )
                fields.Add(MetadataTokens.GetToken(attribute.Parent));
        }
        return fields.Select(Game.ManifestModule.ResolveField).OfType<FieldInfo>();
    }

    private static unsafe MetadataReader MetadataOf(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length)
            ? new MetadataReader(blob, length)
            : throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");
}
