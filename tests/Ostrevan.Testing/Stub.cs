using System.Reflection;

namespace Ostrevan.Testing;

/// <summary>Stands for a large interface of which a test needs little. What it has no answer for gives a default.</summary>
public class Stub : DispatchProxy
{
    /// <summary>What each property or method gives, by name.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    private List<(string Member, object?[] Arguments)> Calls { get; } = [];

    /// <summary>An object that is both a <typeparamref name="T"/> and the stub that steers it.</summary>
    public static Stub Of<T>() => (Stub)Create(typeof(T), typeof(Stub));

    /// <summary>The arguments of every call of a method so far.</summary>
    public List<object?[]> CallsOf(string member) =>
        [.. Calls.Where(call => call.Member == member).Select(call => call.Arguments)];

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        var member = method!.Name.Replace("get_", "");
        Calls.Add((member, arguments ?? []));
        if (Answers.TryGetValue(member, out var answer))
            return answer;
        return method.ReturnType.IsValueType && method.ReturnType != typeof(void)
            ? Activator.CreateInstance(method.ReturnType)
            : null;
    }
}
