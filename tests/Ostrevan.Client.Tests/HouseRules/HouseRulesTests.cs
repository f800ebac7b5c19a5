namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>
/// The house rules of the views, read off their source as a linter would. A change that breaks one fails here with the
/// rule and its reason; a place that keeps its own way is a row of the rule's exceptions, with its own reason and the
/// number of places it excuses, and a row that excuses more or fewer places than that fails too, so that the table says
/// what the code does. What the compiler can say of a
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
        var miscounted = rule
            .Exceptions.Select(allowed => (allowed, places: found.Where(allowed.Covers).ToList()))
            .Where(row => row.places.Count != row.allowed.Matches)
            .ToList();

        Assert.True(broken.Count == 0 && miscounted.Count == 0, Report(rule, broken, miscounted));
    }

    private static string Report(Rule rule, List<Place> broken, List<(Allowed allowed, List<Place> places)> miscounted)
    {
        var lines = new List<string> { $"Rule: {rule.Name}", $"Why: {rule.Reason}" };
        if (broken.Count > 0)
            lines.Add("Broken at:");
        lines.AddRange(broken.Select(place => $"  {place}"));
        if (miscounted.Count > 0)
            lines.Add(
                "Exceptions that excuse another number of places than their row says (mend the code or the row):"
            );
        foreach (var (allowed, places) in miscounted)
        {
            lines.Add($"  {allowed.File} {allowed.Member}: excuses {allowed.Matches}, matches {places.Count}");
            lines.AddRange(places.Select(place => $"    {place}"));
        }
        return string.Join('\n', lines);
    }
}
