namespace Ostrevan.Client.Onboarding.FindObject;

public static class OnboardingFindObjectsHelper
{
    /// <summary>The path that finds what a lookup of another kind looks for.</summary>
    public static string GetPath(By by, string value) =>
        by switch
        {
            By.TAG => "//*[@tag=" + value + "]",
            By.LAYER => "//*[@layer=" + value + "]",
            By.NAME => "//" + value,
            By.COMPONENT => "//*[@component=" + value + "]",
            By.PATH => value,
            By.ID => "//*[@id=" + value + "]",
            By.TEXT => "//*[@text=" + value + "]",
            _ => "",
        };

    /// <summary>
    /// The objects that the path from this step on reaches from the start, in tree order; without a start it begins at
    /// the scene's roots. With <paramref name="singleObject"/> it stops at the first.
    /// </summary>
    public static List<SceneObject> FindObjects(
        SceneObject? start,
        BoundCondition? bound,
        bool singleObject,
        bool enabled
    )
    {
        if (bound is null)
            return start is null ? [] : [start];

        if (bound.Type == BoundType.Parent)
            return FindObjects(
                (start ?? throw new InvalidPathException("Cannot select a parent of root object")).Parent,
                bound.NextBound,
                singleObject,
                enabled
            );

        var results = new List<SceneObject>();
        foreach (var candidate in start?.Children ?? Scene.Current.Roots)
        {
            if (
                (!enabled || candidate.IsActiveInHierarchy)
                && Match(candidate, bound.FirstSelector, enabled) is { } match
            )
                results.AddRange(FindObjects(match, bound.NextBound, singleObject, enabled));
            if (singleObject && results.Count > 0)
                break;

            // Beneath an inactive object nothing is active, so with enabled set its subtree is left alone.
            if (bound.Type == BoundType.AnyChildren && (!enabled || candidate.IsActiveInHierarchy))
                results.AddRange(FindObjects(candidate, bound, singleObject, enabled));
            if (singleObject && results.Count > 0)
                break;
        }
        return results;
    }

    /// <summary>The candidate, or the child an indexer picked, when every test of the step passes.</summary>
    private static SceneObject? Match(SceneObject candidate, SelectorCondition? first, bool enabled)
    {
        var match = candidate;
        for (var selector = first; selector is not null; selector = selector.NextSelector)
        {
            if (selector.MatchCondition(candidate, enabled) is not { } result)
                return null;
            if (result != candidate)
                match = result;
        }
        return match;
    }
}
