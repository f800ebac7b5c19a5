using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Ostrevan.Client.Tests.HouseRules.Search;

namespace Ostrevan.Client.Tests.HouseRules;

/// <summary>
/// A test writes only in its own temporary folder, as a run's data folder is: a file written to a fixed path outlives
/// the test, and two runs side by side write over each other's.
/// </summary>
public sealed class TestFoldersTests
{
    private static readonly string[] Writes = ["Write", "Save", "Create", "Append", "Copy", "Move", "OpenWrite"];

    [Fact]
    public void No_test_writes_to_a_fixed_path()
    {
        var fixedPaths = Directory
            .EnumerateFiles(TestsFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(file =>
                CSharpSyntaxTree
                    .ParseText(File.ReadAllText(file), path: file)
                    .GetRoot()
                    .DescendantNodes()
                    .OfType<InvocationExpressionSyntax>()
                    .Where(call =>
                        LastName(call.Expression) is { } name
                        && Writes.Any(write => name.StartsWith(write, StringComparison.Ordinal))
                        && call.ArgumentList.Arguments.FirstOrDefault()?.Expression is { } where
                        && IsFixedPath(where)
                    )
                    .Select(call => $"{Path.GetRelativePath(TestsFolder(), file)}: {call}")
            )
            .ToList();

        Assert.True(fixedPaths.Count == 0, $"These write to a fixed path:\n{string.Join('\n', fixedPaths)}");
    }

    private static bool IsFixedPath(ExpressionSyntax where) =>
        where switch
        {
            LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) =>
                Path.IsPathRooted(literal.Token.ValueText),
            InterpolatedStringExpressionSyntax { Contents: [InterpolatedStringTextSyntax first, ..] } =>
                Path.IsPathRooted(first.TextToken.ValueText),
            _ => false,
        };

    private static string TestsFolder([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../..", Path.GetDirectoryName(thisFile)!);
}
