using System.Reflection;

namespace Ostrevan.Client.UI.Navigation;

/// <summary>A template under the identifier by which it is opened.</summary>
public sealed record TemplateReference<TId, TView>(TId ID, ITemplate<TView> Prefab)
    where TId : struct, Enum
    where TView : View;

/// <summary>The templates that carry a <see cref="RegisterAsAttribute"/>, found once for the process.</summary>
internal static class Registrations
{
    private static readonly (Enum Identifier, FieldInfo Field)[] All =
    [
        .. from type in typeof(View).Assembly.GetExportedTypes()
        where type.IsSubclassOf(typeof(View))
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        from attribute in field.GetCustomAttributes<RegisterAsAttribute>()
        select (attribute.Identifier, field),
    ];

    public static List<TemplateReference<TId, TView>> Of<TId, TView>()
        where TId : struct, Enum
        where TView : View =>
        [
            .. from entry in All
            where entry.Identifier is TId
            orderby (TId)entry.Identifier
            select new TemplateReference<TId, TView>(
                (TId)entry.Identifier,
                (ITemplate<TView>)entry.Field.GetValue(null)!
            ),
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
