/*
 * Checks which map pictures the renderer lists for a frame as sprites, their parents and their
 * pictures change. Each test aims a camera at the origin, places sprites by distance along the
 * camera's right, steps, and compares the names from Drawn. The pictures are SVG files in a
 * temporary folder, and their file names serve as the names compared.
 */
using Quorvale.Engine.Assets;

namespace Quorvale.Engine.Tests;

/// <summary>The map draws what is in view, found by where it stands, however it came there.</summary>
public sealed class MapCullingTests : EngineTest, IDisposable
{
    private readonly DirectoryInfo art = Directory.CreateTempSubdirectory();

    [Fact]
    public void Only_pictures_in_view_are_drawn_and_one_that_moves_or_grows_into_view_is_drawn_at_once()
    {
        Screen.Size = new Vector2(400, 200);
        // Size is half the height of the view: 4 gives 8 units of height and, on a screen twice as
        // wide as high, 16 of width. A point more than 8 units to the side is therefore out of
        // view.
        var camera = Root.AddChild(SceneObject.For(new Camera { Size = 4 }));
        camera.Object.Orientation = Camera.Looking(new Vector3(-1, -1, 1));
        camera.Position = -camera.Forward * 50;
        // The view is 16 units wide; the others stand well out of it, one of them under a parent that carries it.
        Sprite(Picture("near", 100), Vector3.Zero);
        var carrier = Root.AddChild(new SceneObject("carrier"));
        carrier.Position = camera.Right * 40;
        Sprite(Picture("carried", 100), Vector3.Zero, carrier);
        // Stays 30 units out for the whole test; only its picture changes.
        var growing = Sprite(Picture("short", 100), camera.Right * 30);
        var filler = Picture("filler", 100);
        foreach (var i in Enumerable.Range(1, 200))
        {
            // Fills the map with 200 sprites from 61 to 260 units out, none of which may ever be
            // listed.
            Sprite(filler, camera.Right * (60 + i));
        }

        Step();
        Assert.Equal(["near"], Drawn());

        // Only the parent moves; the child's local position is unchanged, so its place has to be
        // worked out through the parent.
        carrier.Position = camera.Right * 3;
        // Sixty times as wide as before, the picture reaches back into view from a centre that
        // stays outside.
        growing.Sprite = Picture("long", 6000);
        Step();
        Assert.Equal(["carried", "long", "near"], Drawn());

        carrier.Position = camera.Right * -60;
        Step();
        Assert.Equal(["long", "near"], Drawn());
    }

    [Fact]
    public void A_map_picture_whose_file_is_broken_or_missing_is_left_out_and_reported_once_while_the_others_are_drawn()
    {
        Screen.Size = new Vector2(400, 200);
        var camera = Root.AddChild(SceneObject.For(new Camera { Size = 4 }));
        camera.Object.Orientation = Camera.Looking(new Vector3(-1, -1, 1));
        camera.Position = -camera.Forward * 50;
        Sprite(Picture("near", 100), Vector3.Zero);
        // The type is written with its namespace because the Picture method of this class hides
        // the name. The picture is fetched before its file exists, and the missing one never gets
        // a file.
        var broken = Engine.Assets.Picture.Get(Path.Combine(art.FullName, "broken"));
        File.WriteAllText(broken.Key + ".svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect""");
        var missing = Engine.Assets.Picture.Get(Path.Combine(art.FullName, "missing"));
        var shown = new[] { broken, missing }.Select(picture => Sprite(picture, Vector3.Zero)).ToList();

        // Several frames run, so a picture that was tried and reported anew in each would give
        // more than the two faults expected below.
        Step(3);
        Assert.Equal(["near"], Drawn());
        // Both sprites stand at the origin, in the middle of the screen, but a picture that cannot
        // be drawn must not be picked either.
        Assert.Null(Renderer.FrontmostAt(Screen.Size / 2, shown));
        Assert.Collection(Faults, fault => Assert.IsType<System.Xml.XmlException>(fault),
            fault => Assert.IsType<FileNotFoundException>(fault));
        Faults.Clear();
    }

    public void Dispose() => art.Delete(recursive: true);

    /// <summary>
    /// Sorted by name, so the expected lists are alphabetical and say nothing about drawing order.
    /// </summary>
    private static string[] Drawn() =>
        [.. Renderer.ListPictures().Select(drawn => Path.GetFileName(drawn.Picture.Key)).Order(StringComparer.Ordinal)];

    private SpriteRenderer Sprite(Picture picture, Vector3 position, SceneObject? parent = null)
    {
        var sprite = new SpriteRenderer { Sprite = picture };
        var node = (parent ?? Root).AddChild(SceneObject.For(sprite));
        // Relative to the parent, so zero under a carrier means wherever the carrier stands.
        node.Object.LocalPosition = position;
        return sprite;
    }

    private Picture Picture(string name, int width)
    {
        var key = Path.Combine(art.FullName, name);
        File.WriteAllText(key + ".svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} 100"><rect width="{width}" height="100" fill="#808080"/></svg>""");
        return Engine.Assets.Picture.Get(key);
    }
}
