/*
 * Holds the tests that a path step puts to a scene object, and the parser for those in square
 * brackets. PathSelector makes the name or "*" test itself, calls Parse for the brackets after it,
 * and chains them all in written order through Following. MatchCondition then answers with an
 * object to go on with, or null when the test fails. FunctionCondition reuses the property lookup
 * of PropertyEqualsCondition and replaces only the comparison.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ostrevan.Client.Onboarding.FindObject;

/// <summary>
/// The member names are the very words written in paths, compared with case, so renaming one
/// changes the path syntax.
/// </summary>
public enum PropertyType
{
    id,
    name,
    tag,
    layer,
    component,
    text,
}

/// <summary>
/// Parse recognises a call by the word contains, and FunctionCondition.Matches tests for just that,
/// so a new member needs a change in both.
/// </summary>
public enum FunctionType
{
    contains,
}

public enum SelectorType
{
    Any,
    Name,
    Function,
    PropertyEquals,
    Indexer,
}

/// <summary>One test within a step of a <see cref="PathSelector"/>, followed by the step's next test.</summary>
public abstract partial class SelectorCondition
{
    /// <summary>The text it was read from.</summary>
    public string Selector { get; private set; } = "";
    public abstract SelectorType Type { get; }
    /// <summary>
    /// Null on the step's last test; set when the next test is put after this one.
    /// </summary>
    public SelectorCondition? NextSelector { get; private set; }
    public SelectorCondition? PrevSelector { get; private set; }

    /// <summary>The candidate if it passes, or for an indexer one of its children.</summary>
    public abstract SceneObject? MatchCondition(SceneObject candidate, bool enabled);

    /// <summary>Puts it after the step's previous test.</summary>
    internal SelectorCondition Following(SelectorCondition? previous, string selector)
    {
        (Selector, PrevSelector) = (selector, previous);
        // The step's first test, the name or "*", has no previous one to link back from.
        if (previous is not null)
            previous.NextSelector = this;
        return this;
    }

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
            // Escaped characters are still placeholders here, so an escaped ")" in the value does
            // not end the call.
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

        // The pattern only asks for a number somewhere in the text; TryParse then refuses "3a",
        // and numbers too large for an int.
        return Index().IsMatch(text) && int.TryParse(text, CultureInfo.InvariantCulture, out var index)
            ? new IndexerCondition(index)
            : throw new InvalidPathException($"Expected index as a number got [{text}]");
    }

    /// <summary>
    /// The name check comes first because Enum.Parse would also accept numbers, such as "1" for
    /// name, and comma-separated lists.
    /// </summary>
    private static T Member<T>(string name, string what)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new InvalidPathException(
                $"Invalid {what} '{name}'. Expected one of: {string.Join(',', Enum.GetNames<T>())}"
            );

    [GeneratedRegex(@"^(?<function>[^()]*)\([^,)](?<property>[^,)]*),(?<value>[^)]*)\)$")]
    private static partial Regex Call();

    [GeneratedRegex("([1-9]{1}[0-9]*|-[1-9]{1}[0-9]*|0)")]
    private static partial Regex Index();

    /// <summary>A whole number written plainly: no leading zeros, no plus sign.</summary>
    [GeneratedRegex("^([1-9]{1}[0-9]*|-[1-9]{1}[0-9]*|0)$")]
    internal static partial Regex WholeNumber();
}

internal sealed class AnyCondition : SelectorCondition
{
    public override SelectorType Type => SelectorType.Any;

    public override SceneObject MatchCondition(SceneObject candidate, bool enabled) => candidate;
}

internal sealed class NameCondition(string name) : SelectorCondition
{
    public string Name { get; } = name;
    public override SelectorType Type => SelectorType.Name;

    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled) =>
        candidate.Name == Name ? candidate : null;
}

internal sealed class IndexerCondition(int index) : SelectorCondition
{
    public int Index { get; } = index;
    public override SelectorType Type => SelectorType.Indexer;

    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled)
    {
        // With enabled set, inactive children are not counted, so the same index can mean another
        // child.
        var children = candidate.Children.Where(child => !enabled || child.IsActiveInHierarchy).ToList();
        // Negative indexes count from the end: of 4 children, -1 gives position 3, the last. -5
        // gives -1, which is out of range and yields null, as does 4.
        return children.ElementAtOrDefault(Index < 0 ? children.Count + Index : Index);
    }
}

/// <summary>The property must equal the value.</summary>
internal class PropertyEqualsCondition(PropertyType property, string propertyValue) : SelectorCondition
{
    public PropertyType Property { get; } = property;
    public string PropertyValue { get; } = propertyValue;
    public override SelectorType Type => SelectorType.PropertyEquals;

    public override SceneObject? MatchCondition(SceneObject candidate, bool enabled)
    {
        if (Property == PropertyType.id && !WholeNumber().IsMatch(PropertyValue))
            return null;

        // Components are compared by bare type name, so a namespace in the path is dropped:
        // "Game.UI.Slider" becomes "Slider".
        var wanted = Property == PropertyType.component ? PropertyValue.Split('.')[^1] : PropertyValue;
        return Values(candidate).Any(value => Matches(value, wanted)) ? candidate : null;
    }

    /// <summary>
    /// Values come from the candidate, wanted from the path; one matching value is enough.
    /// </summary>
    private protected virtual bool Matches(string value, string wanted) => value == wanted;

    /// <summary>
    /// Several values arise only for components, under their runtime type, so a base class name
    /// does not match. A missing tag or text counts as empty, and a Label's text goes before a
    /// TextField's.
    /// </summary>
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
internal sealed class FunctionCondition(PropertyType property, string propertyValue, FunctionType function)
    : PropertyEqualsCondition(property, propertyValue)
{
    public FunctionType Function { get; } = function;
    public override SelectorType Type => SelectorType.Function;

    /// <summary>
    /// Case matters, and an empty wanted text is held by any value.
    /// </summary>
    private protected override bool Matches(string value, string wanted) => value.Contains(wanted);
}
