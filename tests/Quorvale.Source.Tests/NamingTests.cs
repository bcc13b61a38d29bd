using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quorvale.Source.Tests;

/// <summary>
/// A name that other code can see starts with a capital. The exceptions are the names that the stored records, the content
/// and the game's first versions have fixed: they are kept in one list, EstablishedNames.txt beside this file, and the list
/// shrinks as they go.
/// </summary>
public sealed class NamingTests
{
    private static readonly string ListFile = Path.Combine(SourceFiles.Root, "tests", "Quorvale.Source.Tests", "EstablishedNames.txt");

    [Fact]
    public void A_visible_name_starts_with_a_capital_unless_it_is_established()
    {
        var declared = SourceFiles.All.SelectMany(VisibleNames).ToList();
        var established = File.ReadLines(ListFile).Where(line => line.Length > 0 && !line.StartsWith('#')).ToHashSet(StringComparer.Ordinal);

        var fresh = declared.Where(name => !char.IsUpper(name.Name[0]) && !established.Contains(name.Name)).ToList();
        var gone = established.Except(declared.Select(name => name.Name)).Order(StringComparer.Ordinal).ToList();

        Assert.True(fresh.Count == 0, $"Start these with a capital, or list them in {ListFile}:\n{string.Join("\n", fresh)}");
        Assert.True(gone.Count == 0, $"Nothing is named these any more; take them off {ListFile}:\n{string.Join("\n", gone)}");
    }

    /// <summary>Types, methods, properties and events that are public, protected or internal, or stand in an interface.</summary>
    /// <remarks>Fields and enum members are data: their names are those of the records and the content, and are not asked.</remarks>
    private static IEnumerable<DeclaredName> VisibleNames(SyntaxTree tree)
    {
        foreach (var node in tree.GetRoot().DescendantNodes().OfType<MemberDeclarationSyntax>())
        {
            var name = node switch
            {
                BaseTypeDeclarationSyntax type => type.Identifier,
                DelegateDeclarationSyntax type => type.Identifier,
                MethodDeclarationSyntax { ExplicitInterfaceSpecifier: null } method => method.Identifier,
                PropertyDeclarationSyntax { ExplicitInterfaceSpecifier: null } property => property.Identifier,
                EventDeclarationSyntax { ExplicitInterfaceSpecifier: null } handler => handler.Identifier,
                EventFieldDeclarationSyntax handler => handler.Declaration.Variables[0].Identifier,
                _ => default,
            };
            if (name != default && IsVisible(node) && !node.Modifiers.Any(SyntaxKind.OverrideKeyword))
            {
                yield return new DeclaredName(name.ValueText, tree.FilePath, name.GetLocation().GetLineSpan().StartLinePosition.Line + 1);
            }
        }
    }

    private static bool IsVisible(MemberDeclarationSyntax node) =>
        node.Parent is InterfaceDeclarationSyntax
        || node.Modifiers.Any(modifier => modifier.Kind() is SyntaxKind.PublicKeyword or SyntaxKind.ProtectedKeyword or SyntaxKind.InternalKeyword);

    private sealed record DeclaredName(string Name, string File, int Line)
    {
        public override string ToString() => $"{File}:{Line}: {Name}";
    }
}
