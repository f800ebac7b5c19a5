namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>
/// The house rules of the views, read off their source as a linter would. A change that breaks one fails here with the
/// rule and its reason; a place that keeps its own way is a row of the rule's exceptions, with its own reason, and a row
/// that no longer matches anything fails too, so that the table says what the code does. What the compiler can say of a
/// symbol anywhere in the game is in the banned-symbols lists instead.
/// </summary>
public sealed class HouseRulesTests
{
    public static TheoryData<string> Names => [.. Rules.All.Select(rule => rule.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_views_keep_the_rule(string name)
    {
        var rule = Rules.All.Single(each => each.Name == name);
        var found = rule.Files.SelectMany(rule.Find).ToList();
        var broken = found.Where(place => !rule.Exceptions.Any(allowed => allowed.Covers(place))).ToList();
        var stale = rule.Exceptions.Where(allowed => !found.Any(allowed.Covers)).ToList();

        Assert.True(broken.Count == 0 && stale.Count == 0, Report(rule, broken, stale));
    }

    private static string Report(Rule rule, List<Place> broken, List<Allowed> stale)
    {
        var lines = new List<string> { $"Rule: {rule.Name}", $"Why: {rule.Reason}" };
        if (broken.Count > 0)
            lines.Add("Broken at:");
        lines.AddRange(broken.Select(place => $"  {place}"));
        if (stale.Count > 0)
            lines.Add("Exceptions that no longer match anything (take their rows out):");
        lines.AddRange(stale.Select(allowed => $"  {allowed.File} {allowed.Member}"));
        return string.Join('\n', lines);
    }
}
