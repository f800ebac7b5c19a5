using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>One file of the views, by its path under the client's project, with '/' between folders.</summary>
public sealed record ViewFile(string Path, SyntaxNode Root);

/// <summary>Where a rule is broken: the file, the member around it (a local function counts as its own member) and the line.</summary>
public sealed record Place(string File, string Member, int Line, string Code)
{
    public override string ToString() => $"{File}:{Line} ({Member}): {Code}";
}

/// <summary>
/// A place that keeps its own way, each with the reason a reader needs. It covers the member's
/// <paramref name="Matches"/> places and no more: one more of the same kind in that member is not excused by it.
/// </summary>
public sealed record Allowed(string File, string Member, string Reason, int Matches = 1)
{
    public bool Covers(Place place) => place.File == File && place.Member == Member;
}

/// <summary>
/// A house rule: what it finds in a file, why it holds, and where it does not. It reads the views unless
/// <paramref name="Folders"/> names other folders of the client.
/// </summary>
public sealed record Rule(
    string Name,
    string Reason,
    Func<ViewFile, IEnumerable<Place>> Find,
    Allowed[] Exceptions,
    string[]? Folders = null
)
{
    public IEnumerable<ViewFile> Files =>
        Views.Files.Where(file =>
            (Folders ?? Views.Folders).Any(folder => file.Path.StartsWith(folder + "/", StringComparison.Ordinal))
        );
}

/// <summary>
/// The views' source: the screens, popups and widgets, the map, the tutorial and the debug screen; and beside them the
/// connection, which rules of its own read.
/// </summary>
public static class Views
{
    public static readonly string[] Folders = ["UI", "Map", "Onboarding", "DebugScreen"];

    private static readonly string[] Read = [.. Folders, "Server"];

    private static readonly Lazy<List<ViewFile>> Parsed = new(Parse);

    public static List<ViewFile> Files => Parsed.Value;

    /// <summary>Every event the game declares, by name, to tell an unsubscription from a sum taken away.</summary>
    public static readonly HashSet<string> EventNames =
    [
        .. new[]
        {
            typeof(Game).Assembly,
            typeof(Engine.Scenes.Component).Assembly,
            typeof(Ostrevan.Platform.PlatformSettings).Assembly,
        }
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type =>
                type.GetEvents(
                    BindingFlags.Public
                        | BindingFlags.NonPublic
                        | BindingFlags.Instance
                        | BindingFlags.Static
                        | BindingFlags.DeclaredOnly
                )
            )
            .Select(@event => @event.Name),
    ];

    private static List<ViewFile> Parse()
    {
        var project = Path.Combine(Root(), "src", "Ostrevan.Client");
        return
        [
            .. Read.SelectMany(folder =>
                    Directory.EnumerateFiles(Path.Combine(project, folder), "*.cs", SearchOption.AllDirectories)
                )
                .Order(StringComparer.Ordinal)
                .Select(path => new ViewFile(
                    Path.GetRelativePath(project, path).Replace('\\', '/'),
                    CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: path).GetRoot()
                )),
        ];
    }

    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Ostrevan.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The tests run outside the source tree.");
    }
}

/// <summary>The searches that the rules are made of.</summary>
public static class Search
{
    /// <summary>Each node of a kind that <paramref name="breaks"/> the rule, as its place.</summary>
    public static Func<ViewFile, IEnumerable<Place>> For<T>(Func<T, bool> breaks)
        where T : SyntaxNode =>
        file => file.Root.DescendantNodes().OfType<T>().Where(breaks).Select(node => At(file, node));

    public static Place At(ViewFile file, SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan().StartLinePosition.Line;
        return new(file.Path, MemberOf(node), line + 1, node.SyntaxTree.GetText().Lines[line].ToString().Trim());
    }

    /// <summary>The name of the member, or the local function, that holds the node.</summary>
    public static string MemberOf(SyntaxNode node) =>
        node.Ancestors().Select(NameOf).FirstOrDefault(name => name is not null) ?? "(file)";

    private static string? NameOf(SyntaxNode node) =>
        node switch
        {
            LocalFunctionStatementSyntax local => local.Identifier.Text,
            MethodDeclarationSyntax method => method.Identifier.Text,
            ConstructorDeclarationSyntax constructor => constructor.Identifier.Text,
            PropertyDeclarationSyntax property => property.Identifier.Text,
            EventDeclarationSyntax @event => @event.Identifier.Text,
            FieldDeclarationSyntax field => field.Declaration.Variables[0].Identifier.Text,
            BaseTypeDeclarationSyntax type => type.Identifier.Text,
            _ => null,
        };

    /// <summary>The name that an expression ends with: <c>b</c> of <c>a.b</c>, <c>a?.b</c> or <c>b</c>.</summary>
    public static string? LastName(ExpressionSyntax expression) =>
        expression switch
        {
            SimpleNameSyntax name => name.Identifier.Text,
            MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
            ConditionalAccessExpressionSyntax conditional => LastName(conditional.WhenNotNull),
            MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
            _ => null,
        };

    /// <summary>Whether the node is inside a lambda handed to a call whose name starts with one of <paramref name="prefixes"/>.</summary>
    public static bool HandedTo(SyntaxNode node, params string[] prefixes) =>
        node.Ancestors()
            .OfType<ArgumentSyntax>()
            .Any(argument =>
                argument.Expression is LambdaExpressionSyntax
                && argument.Parent?.Parent is InvocationExpressionSyntax call
                && LastName(call.Expression) is { } name
                && prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))
            );

    public static bool IsCatchAll(CatchClauseSyntax clause) =>
        clause.Filter is null
        && (
            clause.Declaration is null
            || clause.Declaration.Type.ToString() is "Exception" or "System.Exception" or "global::System.Exception"
        );
}
