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

    [Fact]
    public void Pictures_copied_from_where_they_were_drawn_before_match_pictures_filtered_as_they_come_but_for_a_rounded_rim()
    {
        // Soft puffs at fractions of a pixel, shrunk, tinted, faded, whitened and mirrored, over a gradient and each other.
        File.WriteAllText(Path.Combine(art.FullName, "puff.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 130 90"><defs><linearGradient id="g" x2="0" y2="1"><stop offset=".2" stop-color="#fff"/><stop offset="1" stop-color="#8a7fd0" stop-opacity=".6"/></linearGradient></defs><circle cx="45" cy="50" r="38" fill="url(#g)"/><circle cx="88" cy="42" r="34" fill="url(#g)"/></svg>
            """);
        File.WriteAllText(Path.Combine(art.FullName, "ground.svg"), """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><defs><linearGradient id="g" x2="1" y2="1"><stop stop-color="#2a6"/><stop offset="1" stop-color="#c84"/></linearGradient></defs><rect width="100" height="100" fill="url(#g)"/></svg>
            """);
        var puff = Picture.Get(Path.Combine(art.FullName, "puff"));
        var canvas = SceneObject.For(new Canvas(CanvasMode.Screen) { SortingOrder = 2 });
        canvas.Object.AddChild(Place(SceneObject.For(new Image { Sprite = Picture.Get(Path.Combine(art.FullName, "ground")), Covers = true })
            .Object, 0, 0, 1));
        (Color Color, Material? Material, float Side)[] looks =
        [
            (Color.White, null, 0.3f), (new Color(0.8f, 0.9f, 1f), null, 0.213f), (Color.White.WithAlpha(0.55f), null, 0.17f),
            (new Color(1f, 0.85f, 0.7f, 0.7f), null, 0.26f), (Color.White, new Material { [Material.Strength] = 0.4f }, 0.19f), (Color.White, null, 0.111f),
        ];
        var puffs = looks.Select((look, i) =>
        {
            var image = SceneObject.For(new Image { Sprite = puff, Color = look.Color, Material = look.Material ?? Material.Default });
            return Place(image.Object, 0.013f + (i * 0.137f), 0.07f + (i % 3 * 0.173f), look.Side);
        }).ToList();
        puffs[^1].LocalScale = new Vector3(-1, 1, 1);
        canvas.Object.Containing(puffs);
        Root.AddChild(canvas.Object);
        Step();

        // The first frame draws each picture as it comes, the second places it, the third copies each from where it was placed,
        // the fourth after whole pixels; the fifth comes with a new tint and a new fade, which no copy may keep, and the sixth
        // places those.
        Action[] changes =
        [
            () => { }, () => { }, () => { }, () => puffs.ForEach(image => image.Rect.AnchoredPosition += new Vector2(3, -2)),
            () => (puffs[1].Get<Image>()!.Color, puffs[2].Get<Image>()!.Color) = (new Color(1f, 0.6f, 0.6f), Color.White.WithAlpha(0.9f)),
            () => { },
        ];
        foreach (var change in changes)
        {
            change();
            Step();
            PlacedPictures.IsEnabled = false;
            DrawWhole(whole);
            PlacedPictures.IsEnabled = true;
            DrawWhole(kept);

            // The copy's place is computed from another origin, which rounds the edge of a box now and then otherwise.
            var (pixels, most) = Difference();
            Assert.InRange(most, 0, 8);
            Assert.InRange(pixels, 0, 200);
            Assert.Null(SolidDifference());
        }

        Assert.InRange(PlacedPictures.Count, looks.Length + 2, 4 * (looks.Length + 2));

        // Pictures in motion come to a new fraction of a pixel in every frame, and are drawn as they come without being kept.
        var placed = PlacedPictures.Count;
        for (var frame = 0; frame < 6; frame++)
        {
            puffs.ForEach(image => image.Rect.AnchoredPosition += new Vector2(0.37f, 0.21f));
            Step();
            DrawWhole(kept);
        }

        Assert.Equal(placed, PlacedPictures.Count);
    }

    public void Dispose()
    {
        retained.Dispose();
        kept.Dispose();
        whole.Dispose();
        art.Delete(recursive: true);
    }

    private static void DrawWhole(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        Renderer.Draw(canvas);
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

    /// <summary>How many pixels of the kept frame differ from the frame drawn whole, and by how much at most in a channel.</summary>
    private (int Pixels, int Most) Difference()
    {
        var (pixels, most) = (0, 0);
        var keptBytes = kept.GetPixelSpan();
        var wholeBytes = whole.GetPixelSpan();
        for (var i = 0; i < keptBytes.Length; i += 4)
        {
            var worst = 0;
            for (var channel = i; channel < i + 4; channel++)
            {
                worst = Math.Max(worst, Math.Abs(keptBytes[channel] - wholeBytes[channel]));
            }

            (pixels, most) = (pixels + (worst > 0 ? 1 : 0), Math.Max(most, worst));
        }

        return (pixels, most);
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
