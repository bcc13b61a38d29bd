using Quorvale.Engine.Assets;
using SkiaSharp;

namespace Quorvale.Engine.Tests;

/// <summary>
/// A kept frame is drawn again only where a change can be seen: what moves behind something opaque, or swells inside a fill of
/// its own colour, costs nothing, and what moves in sight is drawn as a frame drawn whole would show it.
/// </summary>
public sealed class RetainedFrameTests : EngineTest, IDisposable
{
    private static readonly Vector2 Size = new(400, 200);

    private readonly DirectoryInfo art = Directory.CreateTempSubdirectory();
    private readonly RetainedFrame retained = new(card: null);
    private readonly SKBitmap kept = new((int)Size.X, (int)Size.Y);
    private readonly SKBitmap whole = new((int)Size.X, (int)Size.Y);
    private readonly SceneObject behind;
    private readonly Pond pond = new();

    public RetainedFrameTests()
    {
        Screen.Size = Size;
        var canvas = SceneObject.For(new Canvas(CanvasMode.Screen));
        behind = Place(SceneObject.For(new Image { Sprite = Square("behind", "#ff0000") }).Object, 0.05f, 0.1f, 0.1f);
        var front = Place(SceneObject.For(new Image { Sprite = Square("front", "#0000ff") }).Object, 0, 0, 0.5f);
        canvas.Object.Containing(behind, front, Place(SceneObject.For(pond).Object, 0.6f, 0.1f, 0.35f));
        Root.AddChild(canvas.Object);
        Step();
    }

    [Fact]
    public void Changes_out_of_sight_present_nothing_and_one_in_sight_matches_a_frame_drawn_whole()
    {
        Assert.True(Draw());

        // Behind the opaque square, and inside the pond's own colour.
        behind.Rect.AnchoredPosition += new Vector2(6, 4);
        pond.Swell = 0.1f;
        Step();
        Assert.False(Draw());
        Assert.Equal(0, retained.RedrawnShare);

        // Out from behind it, and past the pond's rim.
        Place(behind, 0.52f, 0.8f, 0.05f);
        pond.Swell = 0.3f;
        Step();
        Assert.True(Draw());
        Assert.InRange(retained.RedrawnShare, 0.01f, 0.5f);
        using (var canvas = new SKCanvas(whole))
        {
            Renderer.Draw(canvas);
        }

        Assert.Equal(SKColors.Red, kept.GetPixel(220, 170));
        Assert.Null(SolidDifference());
    }

    [Fact]
    public void A_change_behind_an_opaque_part_of_a_picture_away_from_its_middle_is_hidden_and_one_out_of_it_is_drawn()
    {
        // An L, whose middle is empty: only its cells tell that it hides what lies behind its upright.
        var hidden = Place(SceneObject.For(new Image { Sprite = Square("small", "#ff0000") }).Object, 0.1f, 0.1f, 0.05f);
        File.WriteAllText(Path.Combine(art.FullName, "letter.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="40" height="100" fill="#00aa00"/><rect y="60" width="100" height="40" fill="#00aa00"/></svg>
            """);
        var letter = Picture.Get(Path.Combine(art.FullName, "letter"));
        var canvas = SceneObject.For(new Canvas(CanvasMode.Screen) { SortingOrder = 1 });
        canvas.Object.Containing(hidden, Place(SceneObject.For(new Image { Sprite = letter }).Object, 0.05f, 0, 0.5f));
        Root.AddChild(canvas.Object);
        Step();
        Assert.True(Draw());

        hidden.Rect.AnchoredPosition += new Vector2(6, -4);
        Step();
        Assert.False(Draw());

        // Out into the L's empty corner.
        Place(hidden, 0.35f, 0.05f, 0.05f);
        Step();
        Assert.True(Draw());
        using (var drawn = new SKCanvas(whole))
        {
            Renderer.Draw(drawn);
        }

        Assert.Equal(SKColors.Red, kept.GetPixel(150, 20));
        Assert.Null(SolidDifference());
    }

    [Fact]
    public void A_window_that_keeps_its_pixels_is_sent_only_what_changed_and_shows_a_frame_drawn_whole()
    {
        using var keeping = new RetainedFrame(card: null) { WindowKeepsFrame = true };
        var surface = SKRectI.Create((int)Size.X, (int)Size.Y);
        Assert.True(Draw(keeping));
        Assert.Equal([surface], keeping.Presented);

        // Partly out from behind the opaque square, whose own pixels need not be drawn again where it covers the change.
        Place(behind, 0.45f, 0.3f, 0.1f);
        Step();
        Assert.True(Draw(keeping));
        Assert.InRange(keeping.Presented.Sum(box => box.Width * box.Height), 1, surface.Width * surface.Height / 4);
        using (var canvas = new SKCanvas(whole))
        {
            Renderer.Draw(canvas);
        }

        Assert.Null(SolidDifference());

        // A window that came back into sight may have lost its pixels, and takes the frame whole.
        keeping.Refresh();
        Assert.True(Draw(keeping));
        Assert.Equal([surface], keeping.Presented);
        Assert.False(Draw(keeping));
    }

    public void Dispose()
    {
        retained.Dispose();
        kept.Dispose();
        whole.Dispose();
        art.Delete(recursive: true);
    }

    private bool Draw(RetainedFrame? frame = null)
    {
        using var canvas = new SKCanvas(kept);
        return (frame ?? retained).Draw(canvas, Size);
    }

    /// <summary>Makes an element a square with its top left corner at shares of the screen's width and height.</summary>
    private static SceneObject Place(SceneObject element, float left, float top, float side)
    {
        element.Rect.AnchorMin = new Vector2(left, 1 - top - (side * Size.X / Size.Y));
        element.Rect.AnchorMax = new Vector2(left + side, 1 - top);
        return element;
    }

    /// <summary>
    /// The first square of three by three pixels that all differ, if there is one. Drawn on the processor, a shape cut by the
    /// edge of a box drawn again can differ in single pixels of its antialiased rim; anything left behind covers an area.
    /// </summary>
    private (int X, int Y)? SolidDifference()
    {
        bool Differs(int x, int y) => kept.GetPixel(x, y) != whole.GetPixel(x, y);
        for (var y = 1; y < kept.Height - 1; y++)
        {
            for (var x = 1; x < kept.Width - 1; x++)
            {
                if (Differs(x, y) && Enumerable.Range(-1, 3).All(dy => Enumerable.Range(-1, 3).All(dx => Differs(x + dx, y + dy))))
                {
                    return (x, y);
                }
            }
        }

        return null;
    }

    private Picture Square(string name, string fill)
    {
        var key = Path.Combine(art.FullName, name);
        File.WriteAllText(key + ".svg",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="{fill}"/></svg>""");
        return Picture.Get(key);
    }

    /// <summary>A pond of two overlapping ellipses of one colour, the smaller of which swells.</summary>
    private sealed class Pond : Graphic
    {
        public float Swell { get; set; }

        protected override void Draw(Painter painter)
        {
            var box = Rect.Bounds;
            painter.FillEllipse(box, Color.Grey);
            var inner = Box.Around(box.Center, box.Size * (0.4f + Swell));
            painter.FillEllipse(inner, Color.Grey);
        }
    }
}
