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

    private readonly List<string> _escaped = [];
    private int _restored;

    public PathSelector(string path)
    {
        var pieces = Delimiters().Split(Escapes().Replace(path, SetAside));
        if (pieces is not ["", not ParentStep, ..])
            throw new InvalidPathException("Path must start with delimiter / or //");
        if (pieces is [.., "/" or "//", ""])
            throw new InvalidPathException("Path must not end with delimiter / or //");

        BoundCondition? last = null;
        foreach (var step in pieces[1..].Chunk(2))
        {
            last = ParseStep(delimiter: step[0], text: step[1], last);
            FirstBound ??= last;
        }
    }

    /// <summary>The path's first step, from which the others follow.</summary>
    public BoundCondition? FirstBound { get; }

    private BoundCondition ParseStep(string delimiter, string text, BoundCondition? previous)
    {
        if (delimiter == "//" && text.StartsWith("..", StringComparison.Ordinal))
            throw new InvalidPathException($"Expected /, // or /..; got {delimiter}{text}");
        if (delimiter == ParentStep)
            return text == ""
                ? new BoundCondition(delimiter, BoundType.Parent, previous)
                : throw new InvalidPathException($"Expected /, // or /..; got {text}");

        var parts = text.Split('[');
        if (parts[0] == "")
            throw new InvalidPathException($"Expected object name or *. Got `{text}`");
        if (!parts.Skip(1).All(part => part.EndsWith(']')))
            throw new InvalidPathException($"Condition didn't end with ]. Got `{text}`");

        var bound = new BoundCondition(
            delimiter,
            delimiter == "/" ? BoundType.DirectChildren : BoundType.AnyChildren,
            previous
        );
        var name = Restore(parts[0]);
        SelectorCondition subject = parts[0] == "*" ? new AnyCondition() : new NameCondition(name);
        var selector = bound.FirstSelector = subject.Following(null, name);
        foreach (var part in parts.Skip(1))
        {
            // The condition's own text as written, read before its value takes the characters set aside.
            var written = Fill($"[{part}", _restored);
            selector = SelectorCondition.Parse(part[..^1], Restore).Following(selector, written);
        }
        return bound;
    }

    private string SetAside(Match escape)
    {
        if (escape.Value == @"\")
            throw new InvalidPathException(@"Final \ must be escaped. Add another \ at the end to escape it");

        _escaped.Add(escape.Value[^1..]);
        return Placeholder;
    }

    /// <summary>Puts the characters set aside back into the text, in order, taking them up.</summary>
    private string Restore(string text)
    {
        var restored = Fill(text, _restored);
        _restored += text.Split(Placeholder).Length - 1;
        return restored;
    }

    private string Fill(string text, int first)
    {
        var next = first;
        return text.Split(Placeholder).Aggregate((done, rest) => done + _escaped[next++] + rest);
    }

    [GeneratedRegex(@"\\.?|!", RegexOptions.Singleline)]
    private static partial Regex Escapes();

    [GeneratedRegex(@"(//)|(/\.\.)|(/)")]
    private static partial Regex Delimiters();
}

/// <summary>One step of a path: how it goes from the objects reached so far, and what it asks of the next.</summary>
public sealed class BoundCondition
{
    public BoundCondition(string selector, BoundType type, BoundCondition? prevBound)
    {
        (Selector, Type, PrevBound) = (selector, type, prevBound);
        if (prevBound is not null)
            prevBound.NextBound = this;
    }

    /// <summary>The delimiter it was read from.</summary>
    public string Selector { get; }
    public BoundType Type { get; }
    public BoundCondition? NextBound { get; private set; }
    public BoundCondition? PrevBound { get; }
    public SelectorCondition? FirstSelector { get; internal set; }
}
