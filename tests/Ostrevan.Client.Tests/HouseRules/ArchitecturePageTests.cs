using System.Text.RegularExpressions;

namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>
/// The architecture page says what the code does: its table of house rules names each rule that <see cref="Rules"/>
/// holds, and each name it quotes is one of the code's, so that a rule or a type renamed, added or dropped cannot
/// leave the page telling another story.
/// </summary>
public sealed partial class ArchitecturePageTests
{
    private static string Page => Path.Combine(Views.Root(), "docs", "architecture.md");

    [Fact]
    public void Each_name_the_page_quotes_is_the_code_s()
    {
        var words = new[] { "src", "tests", "tools" }
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(Views.Root(), folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(file => Word().Matches(File.ReadAllText(file)).Select(match => match.Value))
            .ToHashSet();
        var quoted = Quoted()
            .Matches(File.ReadAllText(Page))
            .Select(match => match.Groups[1].Value)
            .Distinct()
            .ToList();

        var stale = quoted.Where(name => name.Split('.').Any(part => !words.Contains(part))).ToList();

        Assert.NotEmpty(quoted);
        Assert.True(stale.Count == 0, $"The page quotes names the code does not have: {string.Join(", ", stale)}");
    }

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
        var lines = File.ReadAllLines(Page);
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

    [GeneratedRegex("[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex Word();

    /// <summary>A quoted name such as <c>`Rules`</c> or <c>`View.WatchRewardedVideo`</c>; paths and calls are left alone.</summary>
    [GeneratedRegex("`([A-Z][A-Za-z0-9]*(?:\\.[A-Z][A-Za-z0-9]*)*)`")]
    private static partial Regex Quoted();
}
