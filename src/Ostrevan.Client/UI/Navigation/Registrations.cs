using System.Reflection;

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
/// for the process: listing the types of the assembly costs tens of milliseconds.
/// </summary>
internal static class Registrations
{
    private static readonly Type[] Types = typeof(View).Assembly.GetTypes();

    private static readonly ILookup<string, Type> ByName = Types.ToLookup(type => type.Name);

    private static readonly (Enum Identifier, FieldInfo Field)[] All =
    [
        .. from type in Types
        where type.IsVisible && type.IsSubclassOf(typeof(View))
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from attribute in field.GetCustomAttributes<RegisterAsAttribute>()
        select (attribute.Identifier, field),
    ];

    /// <summary>Makes the lists now, on the calling thread, so that the first screen need not wait for them.</summary>
    public static void Prepare() => _ = All;

    /// <summary>The game's types of that name, in every namespace.</summary>
    public static IEnumerable<Type> Named(string name) => ByName[name];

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
}
