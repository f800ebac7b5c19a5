using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrevan.Client.Onboarding.FindObject;

public enum PropertyType
{
    id,
    name,
    tag,
    layer,
    component,
    text,
}

public enum FunctionType
{
    contains,
}

/// <summary>One test within a step of a <see cref="PathSelector"/>.</summary>
internal abstract partial record SelectorCondition
{
    /// <summary>The candidate if it passes, or for an indexer one of its children.</summary>
    public abstract SceneObject? MatchCondition(SceneObject candidate, bool enabled);

    /// <summary>Reads what stood between a pair of square brackets.</summary>
    public static SelectorCondition Parse(string text, Func<string, string> unescape)
    {
        if (text.StartsWith('@'))
        {
            return text[1..].Split('=', 2) is [var property, var value]
                ? new PropertyEqualsCondition(Member<PropertyType>(property, "property type"), unescape(value))
                : throw new InvalidPathException(
                    $"Expected property selector format `@propertyName=propertyvalue` Got {text}"
                );
        }

        if (text.StartsWith(nameof(FunctionType.contains), StringComparison.Ordinal))
        {
            return Call().Match(text) is { Success: true, Groups: var call }
                ? new FunctionCondition(
                    Member<PropertyType>(call["property"].Value, "property type"),
                    unescape(call["value"].Value),
                    Member<FunctionType>(call["function"].Value, "function")
                )
                : throw new InvalidPathException(
                    $"Expected property selector format `function(@propertyName,propertyvalue)` Got {text}"
                );
        }

        return int.TryParse(text, CultureInfo.InvariantCulture, out var index)
            ? new IndexerCondition(index)
            : throw new InvalidPathException($"Expected index as a number got [{text}]");
    }

    private static T Member<T>(string name, string what)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new InvalidPathException(
                $"Invalid {what} '{name}'. Expected one of: {string.Join(',', Enum.GetNames<T>())}"
            );

    [GeneratedRegex(@"^(?<function>[^()]*)\([^,)](?<property>[^,)]*),(?<value>[^)]*)\)$")]
    private static partial Regex Call();
}

internal sealed record AnyCondition : SelectorCondition
{
    public override SceneObject MatchCondition(SceneObject candidate, bool enabled) => candidate;
}

internal sealed record NameCondition(string Name) : SelectorCondition
{
    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled) =>
        candidate.Name == Name ? candidate : null;
}

internal sealed record IndexerCondition(int Index) : SelectorCondition
{
    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled)
    {
        var children = candidate.Children.Where(child => !enabled || child.IsActiveInHierarchy).ToList();
        return children.ElementAtOrDefault(Index < 0 ? children.Count + Index : Index);
    }
}

/// <summary>The property must equal the value.</summary>
internal record PropertyEqualsCondition(PropertyType Property, string PropertyValue) : SelectorCondition
{
    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled)
    {
        var wanted = Property == PropertyType.component ? PropertyValue.Split('.')[^1] : PropertyValue;
        return Values(candidate).Any(value => Matches(value, wanted)) ? candidate : null;
    }

    private protected virtual bool Matches(string value, string wanted) => value == wanted;

    private IEnumerable<string> Values(SceneObject item) =>
        Property switch
        {
            PropertyType.id => [item.InstanceId.ToString(CultureInfo.InvariantCulture)],
            PropertyType.name => [item.Name],
            PropertyType.tag => [item.Tag ?? ""],
            PropertyType.layer => [item.Layer.ToString(CultureInfo.InvariantCulture)],
            PropertyType.component => item.Components.Select(component => component.GetType().Name),
            _ => [item.GetComponent<Label>()?.Text ?? item.GetComponent<TextField>()?.Text ?? ""],
        };
}

/// <summary>The property must pass the function with the value, such as holding it.</summary>
internal sealed record FunctionCondition(PropertyType Property, string PropertyValue, FunctionType Function)
    : PropertyEqualsCondition(Property, PropertyValue)
{
    private protected override bool Matches(string value, string wanted) => value.Contains(wanted);
}
