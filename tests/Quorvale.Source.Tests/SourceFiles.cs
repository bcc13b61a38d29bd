/*
 * Gives the source tests one shared set of syntax trees, read on first use and kept for the rest
 * of the run. The root is found by climbing from the test binaries to the folder with
 * Quorvale.slnx. File paths in the trees are relative to that root, and Under depends on this when
 * it matches their beginnings.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Quorvale.Source.Tests;

/// <summary>The C# files of the projects under src, parsed.</summary>
internal static class SourceFiles
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>
    /// Build output is left out, as bin and obj can hold generated sources. Ordinal order makes
    /// failure lists come out alike on every machine.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<SyntaxTree>> Parsed = new(() =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), path: Path.GetRelativePath(Root, path))),
    ]);

    public static IReadOnlyList<SyntaxTree> All => Parsed.Value;

    /// <summary>The files of one project, such as "Quorvale.Game", or of one folder of it, such as "Quorvale.Game/Board".</summary>
    public static IEnumerable<SyntaxTree> Under(string folder) =>
        All.Where(tree => tree.FilePath.StartsWith(Path.Combine("src", folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal));

    /// <summary>
    /// At the top of the drive Parent is null and the search ends with an exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo directory) =>
        File.Exists(Path.Combine(directory.FullName, "Quorvale.slnx"))
            ? directory.FullName
            : FindRoot(directory.Parent ?? throw new DirectoryNotFoundException("No Quorvale.slnx above the tests."));
}
