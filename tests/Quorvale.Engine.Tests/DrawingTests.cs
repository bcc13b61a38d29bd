/*
 * Draws small SVG files through the real renderer and reads back single pixels to see what reached
 * the screen. Each test writes its pictures to a temporary folder of its own, puts them on a
 * canvas or the map, runs a frame and samples the result. Solid fills make one pixel per picture
 * enough. A broken picture must leave its place black and report a fault without spoiling its
 * neighbours.
 */
using System.Xml;
using Quorvale.Engine.Assets;
using SkiaSharp;

namespace Quorvale.Engine.Tests;

public sealed class DrawingTests : EngineTest, IDisposable
{
    /// <summary>
    /// Four good pictures and one broken one; the anchors and the sampled pixels both divide the
    /// width by this, so it must match the number of pictures.
    /// </summary>
    private const int Columns = 5;

    private readonly DirectoryInfo art = Directory.CreateTempSubdirectory();

    [Fact]
    public void A_frame_of_new_pictures_draws_each_in_its_place_even_beside_a_broken_one()
    {
        string[] fills = ["#ff0000", "#00ff00", "#0000ff", "#ffff00"];
        var pictures = fills.Select(fill => Square(fill)).Append(Broken()).ToList();
        var canvas = SceneObject.For(new Canvas(CanvasMode.Screen));
        foreach (var (column, picture) in pictures.Index())
        {
            var cell = SceneObject.For(new Image { Sprite = picture });
            cell.Rect.AnchorMin = new Vector2((float)column / Columns, 0);
            cell.Rect.AnchorMax = new Vector2((float)(column + 1) / Columns, 1);
            canvas.Object.AddChild(cell.Object);
        }

        Root.AddChild(canvas.Object);
        // Five columns share 1000 pixels, so each cell is 200 by 200, as square as the pictures.
        Screen.Size = new Vector2(1000, 200);
        Step();
        var shot = Path.Combine(art.FullName, "shot.png");
        Renderer.SaveScreenshot(shot);

        using var pixels = SKBitmap.Decode(shot);
        // Samples the middle of each cell: at a width of 1000, column 0 gives 0.5 * 1000 / 5 =
        // 100, and the others 300, 500, 700 and 900.
        var centres = Enumerable.Range(0, Columns)
            .Select(column => pixels.GetPixel((int)((column + 0.5f) * pixels.Width / Columns), pixels.Height / 2));
        Assert.Equal([.. fills.Select(SKColor.Parse), SKColors.Black], centres);
        Assert.NotEmpty(Faults);
        Assert.All(Faults, fault => Assert.IsType<XmlException>(fault));
        Faults.Clear();
    }

    [Fact]
    public void A_picture_rasterised_ahead_is_drawn_by_the_first_frame_and_a_broken_one_still_reports_its_fault()
    {
        var (square, broken) = (Square("#00ffff"), Broken());
        square.RasteriseAhead(covering: new Vector2(200));
        // Must not throw here even though the file cannot be parsed: the fault is looked for in
        // Faults after the frame.
        broken.RasteriseAhead(covering: new Vector2(200));
        var canvas = SceneObject.For(new Canvas(CanvasMode.Screen));
        foreach (var (column, picture) in new[] { square, broken }.Index())
        {
            var cell = SceneObject.For(new Image { Sprite = picture });
            cell.Rect.AnchorMin = new Vector2(column / 2f, 0);
            cell.Rect.AnchorMax = new Vector2((column + 1) / 2f, 1);
            canvas.Object.AddChild(cell.Object);
        }

        Root.AddChild(canvas.Object);
        Screen.Size = new Vector2(400, 200);
        Step();
        var shot = Path.Combine(art.FullName, "ahead.png");
        Renderer.SaveScreenshot(shot);

        using var pixels = SKBitmap.Decode(shot);
        // The two cells split 400 pixels in half, so their middles lie at x = 100 and x = 300.
        Assert.Equal([SKColor.Parse("#00ffff"), SKColors.Black], [pixels.GetPixel(100, 100), pixels.GetPixel(300, 100)]);
        Assert.NotEmpty(Faults);
        Faults.Clear();
    }

    [Fact]
    public void Map_pictures_under_an_opaque_interface_wait_behind_it_and_show_whole_in_the_first_frame_that_uncovers_them()
    {
        Screen.Size = new Vector2(400, 200);
        var camera = Root.AddChild(SceneObject.For(new Camera { Size = 4 }));
        camera.Object.Orientation = Camera.Looking(new Vector3(-1, -1, 1));
        // Backing off along its own line of sight keeps the origin in the middle of the view,
        // which is where the sprite is placed and the pixel is read.
        camera.Position = -camera.Forward * 50;
        var (cover, shown) = (Square("#00ffff"), Square("#ff00ff"));
        var screen = SceneObject.For(new Canvas(CanvasMode.Screen));
        var covering = SceneObject.For(new Image { Sprite = cover });
        (covering.Rect.AnchorMin, covering.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        screen.Object.AddChild(covering.Object);
        Root.AddChild(screen.Object);
        using var retained = new RetainedFrame(card: null);
        using var window = new SKBitmap(400, 200);
        using var onWindow = new SKCanvas(window);
        // The cover has to be drawn once by itself before the sprite arrives, since that frame is
        // what makes its opacity known.
        Step();
        retained.Draw(onWindow, Screen.Size);

        // The cover is known to be opaque now. What comes onto the map beneath it is rasterised on the workers.
        Root.AddChild(SceneObject.For(new SpriteRenderer { Sprite = shown }));
        Step();
        retained.Draw(onWindow, Screen.Size);
        Assert.Equal(SKColor.Parse("#00ffff"), window.GetPixel(200, 100));

        screen.Object.SetActive(false);
        Step();
        retained.Draw(onWindow, Screen.Size);
        // Just one frame has run since the cover went, so a sprite that was still waiting for its
        // raster would fail here.
        Assert.Equal(SKColor.Parse("#ff00ff"), window.GetPixel(200, 100));
    }

    public void Dispose() => art.Delete(recursive: true);

    /// <summary>
    /// The fill without its '#' serves as the file name, so each colour gets a file of its own.
    /// </summary>
    private Picture Square(string fill) => Write(
        fill.TrimStart('#'),
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}"/></svg>""");

    /// <summary>
    /// The markup stops inside the rect tag, which makes the XML parser throw.
    /// </summary>
    private Picture Broken() => Write("broken", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect""");

    // The art folder of these tests is empty, so a picture is named by its full path.
    private Picture Write(string name, string svg)
    {
        var key = Path.Combine(art.FullName, name);
        File.WriteAllText(key + ".svg", svg);
        return Picture.Get(key);
    }
}
