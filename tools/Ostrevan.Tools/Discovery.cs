namespace Ostrevan.Tools;

/// <summary>Finds what features add to the tools, so that there is no list for them all to edit.</summary>
internal static class Discovery
{
    /// <summary>One of each class here that implements <typeparamref name="T"/>, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() =>
        typeof(Discovery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);
}
