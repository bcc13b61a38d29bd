/*
 * Checks the shipped content twice over: one test starts a game and expects ContentCheck to list
 * nothing, the other reads the SVG files below the art folder as plain XML. FaultsOf turns one
 * picture into a list of messages. Both tests join their messages into the assertion text, so one
 * run shows them together instead of stopping at the first.
 */
using System.Xml;
using System.Xml.Linq;
using Quorvale.Game.Content;

namespace Quorvale.Game.Tests.Content;

public sealed class ShippedContentTests
{
    private static readonly string[] Forbidden = ["text", "image", "filter", "foreignObject"];
    /// <summary>
    /// Entries must be lower case, because values are trimmed and lowered before the comparison: "
    /// BLACK " matches.
    /// </summary>
    private static readonly string[] Black = ["#000", "#000000", "black"];
    /// <summary>
    /// These count as faults only with an id and directly inside a group that is a child of the
    /// root; inside a defs element they pass.
    /// </summary>
    private static readonly string[] Definitions = ["clipPath", "mask", "linearGradient", "radialGradient", "pattern"];

    [Fact]
    public void The_shipped_content_has_no_problems()
    {
        using var game = GameDriver.Start(Saves.NewGame, new DriverOptions { WaitsForMap = false });

        var problems = ContentCheck.Run();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // The content check only asks for the pictures that something names; drawn ahead of their use, the rest would meet
    // their faults on screen.
    [Fact]
    public void Every_picture_is_an_svg_of_shapes_with_a_view_box_and_no_black()
    {
        var art = Path.Combine(GameDriver.ShippedContent, "art");

        // Ordinal order keeps the report the same under any culture.
        var faults = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(file => FaultsOf(file).Select(fault => $"{Path.GetRelativePath(art, file)}: {fault}"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> FaultsOf(string file)
    {
        XElement root;
        try
        {
            root = XElement.Load(file);
        }
        catch (XmlException exception)
        {
            // Text that is not well-formed XML has no tree to inspect, so the parser's message is
            // its only fault and the remaining pictures are still checked.
            return [exception.Message];
        }

        var faults = new List<string>();
        if (root.Attribute("viewBox") is null)
        {
            faults.Add("no view box");
        }

        // The loader takes an element with an id under an outer group for a part that can be posed on its own.
        faults.AddRange(root.Elements(root.Name.Namespace + "g").Elements()
            .Where(element => element.Attribute("id") is not null && Definitions.Contains(element.Name.LocalName))
            .Select(element => $"a <{element.Name.LocalName}> outside the definitions"));
        // The root is included, so fill="#000" on the svg element itself gives "fill is black".
        foreach (var element in root.DescendantsAndSelf())
        {
            if (Forbidden.Contains(element.Name.LocalName))
            {
                faults.Add($"a <{element.Name.LocalName}>");
            }

            faults.AddRange(element.Attributes()
                .Where(attribute => Black.Contains(attribute.Value.Trim().ToLowerInvariant()))
                .Select(attribute => $"{attribute.Name.LocalName} is black"));
        }

        return faults;
    }
}
