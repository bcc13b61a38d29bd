using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quorvale.Source.Tests;

/// <summary>
/// The game's folders depend on each other in one direction. The board is shared by every map, so it names none of the
/// maps or events built on it; the look is shared by every feature, so it names none of them. A map reaches the board
/// through the board's own hooks and interfaces, never the other way round.
/// </summary>
public sealed class FolderDependencyTests
{
    private const string Game = "Quorvale.Game";

    /// <summary>Folders that serve every feature rather than being one.</summary>
    private static readonly string[] Infrastructure = ["Content", "Framework", "Look", "State"];

    public static TheoryData<string, string[]> Rules() => new()
    {
        { "Board", ["Meta", "EventMap", "Events"] },
        { "Look", Features() },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_folder_names_none_of_the_folders_it_must_not_know(string folder, string[] forbidden)
    {
        var offences = SourceFiles.Under($"{Game}/{folder}")
            .SelectMany(tree => NamedFolders(tree).Where(forbidden.Contains).Distinct().Select(named => $"{tree.FilePath} names {named}"))
            .ToList();

        Assert.True(offences.Count == 0, $"{folder}/ must not depend on {string.Join(", ", forbidden)}:\n{string.Join("\n", offences)}");
    }

    [Fact]
    public void The_rules_know_every_folder_they_name()
    {
        var folders = TopFolders();
        Assert.All(Rules().Select(row => (string)row[0]).Concat(Infrastructure), folder => Assert.Contains(folder, folders));
        Assert.Contains("Meta", Features());
    }

    private static string[] Features() => [.. TopFolders().Except(Infrastructure)];

    private static string[] TopFolders() =>
    [
        .. Directory.EnumerateDirectories(Path.Combine(SourceFiles.Root, "src", Game))
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(name => name is not ("bin" or "obj"))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The top folders of the game whose namespaces a file opens, declares or spells out.</summary>
    private static IEnumerable<string> NamedFolders(SyntaxTree tree)
    {
        var root = tree.GetRoot();
        var spelled = root.DescendantNodes().OfType<UsingDirectiveSyntax>().Select(directive => directive.NamespaceOrType.ToString())
            .Concat(root.DescendantNodes().OfType<BaseNamespaceDeclarationSyntax>().Select(declaration => declaration.Name.ToString()))
            .Concat(root.DescendantNodes().OfType<QualifiedNameSyntax>().Select(name => name.ToString()))
            .Concat(root.DescendantNodes().OfType<MemberAccessExpressionSyntax>().Select(access => access.ToString()));

        foreach (var text in spelled)
        {
            var name = text.StartsWith("global::", StringComparison.Ordinal) ? text["global::".Length..] : text;
            if (name.StartsWith(Game + ".", StringComparison.Ordinal))
            {
                yield return name[(Game.Length + 1)..].Split('.', '<', '(')[0];
            }
        }
    }
}
