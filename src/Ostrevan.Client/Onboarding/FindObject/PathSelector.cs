using System.Text.RegularExpressions;

namespace Ostrevan.Client.Onboarding.FindObject;

public enum BoundType
{
    DirectChildren,
    AnyChildren,
    Parent,
}

/// <summary>
/// A path over the scene tree, such as <c>//Panel/*[@tag=Row][-1]/..</c>: "/" steps to the children, "//" to all
/// descendants and "/.." to the parent. A backslash makes the next character ordinary.
/// </summary>
public sealed partial class PathSelector
{
    private const string Placeholder = "!";
    private const string ParentStep = "/..";

    private readonly List<(BoundType Type, SelectorCondition[] Selectors)> _bounds = [];
    private readonly Queue<string> _escaped = [];

    public PathSelector(string path)
    {
        var pieces = Delimiters().Split(Escapes().Replace(path, SetAside));
        if (pieces is not ["", not ParentStep, ..])
            throw new InvalidPathException("Path must start with delimiter / or //");
        if (pieces is [.., "/" or "//", ""])
            throw new InvalidPathException("Path must not end with delimiter / or //");

        _bounds.AddRange(pieces[1..].Chunk(2).Select(step => ParseStep(delimiter: step[0], text: step[1])));
    }

    /// <summary>The matches in tree order, found one by one. Without a start, the path begins at the scene's roots.</summary>
    public IEnumerable<SceneObject> FindObjects(SceneObject? start, bool enabled) => Follow(start, 0, enabled);

    private IEnumerable<SceneObject> Follow(SceneObject? start, int step, bool enabled)
    {
        if (step == _bounds.Count)
            return start is null ? [] : [start];

        var (type, selectors) = _bounds[step];
        if (type == BoundType.Parent)
            return Follow(
                (start ?? throw new InvalidPathException("Cannot select a parent of root object")).Parent,
                step + 1,
                enabled
            );

        var children = start?.Children ?? Scene.Current.Roots;
        var candidates =
            type == BoundType.AnyChildren
                ? children.SelectMany(child => child.SelfAndDescendants(includeInactive: !enabled))
                : children;
        return candidates
            .Where(candidate => !enabled || candidate.IsActiveInHierarchy)
            .Select(candidate => Match(candidate, selectors, enabled))
            .OfType<SceneObject>()
            .SelectMany(match => Follow(match, step + 1, enabled));
    }

    private static SceneObject? Match(SceneObject candidate, SelectorCondition[] selectors, bool enabled)
    {
        var match = candidate;
        foreach (var selector in selectors)
        {
            if (selector.MatchCondition(candidate, enabled) is not { } result)
                return null;
            if (result != candidate)
                match = result;
        }
        return match;
    }

    private (BoundType, SelectorCondition[]) ParseStep(string delimiter, string text)
    {
        if (delimiter == "//" && text.StartsWith("..", StringComparison.Ordinal))
            throw new InvalidPathException($"Expected /, // or /..; got {delimiter}{text}");
        if (delimiter == ParentStep)
            return text == ""
                ? (BoundType.Parent, [])
                : throw new InvalidPathException($"Expected /, // or /..; got {text}");

        var parts = text.Split('[');
        if (parts[0] == "")
            throw new InvalidPathException($"Expected object name or *. Got `{text}`");
        if (!parts.Skip(1).All(part => part.EndsWith(']')))
            throw new InvalidPathException($"Condition didn't end with ]. Got `{text}`");

        SelectorCondition subject = parts[0] == "*" ? new AnyCondition() : new NameCondition(Restore(parts[0]));
        return (
            delimiter == "/" ? BoundType.DirectChildren : BoundType.AnyChildren,
            [subject, .. parts.Skip(1).Select(part => SelectorCondition.Parse(part[..^1], Restore))]
        );
    }

    private string SetAside(Match escape)
    {
        if (escape.Value == @"\")
            throw new InvalidPathException(@"Final \ must be escaped. Add another \ at the end to escape it");

        _escaped.Enqueue(escape.Value[^1..]);
        return Placeholder;
    }

    private string Restore(string text) =>
        text.Split(Placeholder).Aggregate((done, rest) => done + _escaped.Dequeue() + rest);

    [GeneratedRegex(@"\\.?|!", RegexOptions.Singleline)]
    private static partial Regex Escapes();

    [GeneratedRegex(@"(//)|(/\.\.)|(/)")]
    private static partial Regex Delimiters();
}
