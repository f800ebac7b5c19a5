using System.Reflection;
using System.Runtime.Loader;
using System.Text.RegularExpressions;

namespace Ostrevan.Tools.Watch;

/// <summary>A journey of the journeys' build, found by its class and name, to play outside the test runner.</summary>
internal sealed record Journey(string Name, MethodInfo Method)
{
    /// <summary>The journeys' build beside this tool's, in the same configuration.</summary>
    private static readonly string Folder = Path.GetFullPath(
        Path.Combine(
            AppContext.BaseDirectory,
            "..",
            "..",
            "Ostrevan.Journeys",
            Path.GetFileName(AppContext.BaseDirectory.TrimEnd('/'))
        )
    );

    /// <summary>
    /// The journeys without arguments whose class and name, as "Folder.Class.Journey" under the journeys' namespace,
    /// match the regular expression.
    /// </summary>
    public static List<Journey> Matching(string filter)
    {
        var assembly = Load();
        return
        [
            .. assembly
                .GetTypes()
                .Where(type =>
                    type is { IsClass: true, IsAbstract: false } && type.GetConstructor(Type.EmptyTypes) is not null
                )
                .SelectMany(type =>
                    type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                )
                .Where(method =>
                    method.GetParameters().Length == 0
                    && method.GetCustomAttributes().Any(attribute => attribute.GetType().Name == "FactAttribute")
                )
                .Select(method => new Journey(NameOf(method), method))
                .Where(journey => Regex.IsMatch(journey.Name, filter, RegexOptions.IgnoreCase))
                .OrderBy(journey => journey.Name, StringComparer.Ordinal),
        ];
    }

    /// <summary>Plays the journey as the test runner would: on a new instance of its class, disposed of at the end.</summary>
    public void Play()
    {
        var instance = Activator.CreateInstance(Method.DeclaringType!);
        try
        {
            if (Method.Invoke(instance, null) is Task task)
                task.GetAwaiter().GetResult();
        }
        catch (TargetInvocationException invocation) when (invocation.InnerException is { } inner)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }

    private static string NameOf(MethodInfo method) =>
        $"{method.DeclaringType!.FullName![(method.DeclaringType.Assembly.GetName().Name!.Length + 1)..]}.{method.Name}";

    private static Assembly Load()
    {
        var path = Path.Combine(Folder, "Ostrevan.Journeys.dll");
        if (!File.Exists(path))
            throw new FileNotFoundException($"The journeys are not built: {path} is missing.");

        // What the journeys use beyond this tool, as the test framework, comes from their own folder.
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(Folder, name.Name + ".dll") is var candidate && File.Exists(candidate)
                ? context.LoadFromAssemblyPath(candidate)
                : null;
        return AssemblyLoadContext.Default.LoadFromAssemblyPath(path);
    }
}
