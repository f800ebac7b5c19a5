namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>
/// The architecture page's table of house rules names each rule that <see cref="Rules"/> holds, so that a rule renamed,
/// added or dropped in the code cannot leave the page telling another story.
/// </summary>
public sealed class ArchitecturePageTests
{
    [Fact]
    public void The_page_names_each_rule_the_tests_hold()
    {
        var rows = RulesCsRows();
        var names = Rules.All.Select(rule => rule.Name).ToList();

        var unnamed = rows.Where(row => !names.Any(name => Names(row, name))).ToList();
        var missing = names.Where(name => rows.Count(row => Names(row, name)) != 1).ToList();

        Assert.True(
            unnamed.Count == 0 && missing.Count == 0,
            "The page's house rules held by Rules.cs and Rules.All differ.\n"
                + $"Rows that name no rule: {string.Join(" | ", unnamed)}\n"
                + $"Rules not named by exactly one row: {string.Join(" | ", missing)}"
        );
    }

    /// <summary>A row names a rule when it says the rule's name, then at most a detail after it.</summary>
    private static bool Names(string row, string name) =>
        row == name
        || (
            row.StartsWith(name, StringComparison.Ordinal)
            && row[name.Length..] is var rest
            && (rest.StartsWith(" (", StringComparison.Ordinal) || rest.StartsWith(", ", StringComparison.Ordinal))
        );

    /// <summary>The first cell of each row of the house rules' table held by <c>Rules.cs</c>, without its quotes.</summary>
    private static List<string> RulesCsRows()
    {
        var lines = File.ReadAllLines(Path.Combine(Views.Root(), "docs", "architecture.md"));
        var section = lines
            .SkipWhile(line => line != "## House rules")
            .Skip(1)
            .TakeWhile(line => !line.StartsWith("## "));
        var rows = section
            .Where(line => line.StartsWith('|') && !line.StartsWith("|---") && !line.StartsWith("| Rule |"))
            .Select(line => line.Trim('|').Split(" | "))
            .Where(cells => cells.Length == 2 && cells[1].Contains("`Rules.cs`"))
            .Select(cells => cells[0].Trim().Replace("`", ""))
            .ToList();
        Assert.NotEmpty(rows);
        return rows;
    }
}
