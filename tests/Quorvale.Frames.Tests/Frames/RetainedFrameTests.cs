using System.Runtime.InteropServices;
using Quorvale.Engine;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using SkiaSharp;

namespace Quorvale.Game.Tests.Frames;

/// <summary>A kept frame, mended where it changed, shows the player what a frame drawn whole would.</summary>
public sealed class RetainedFrameTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);
    private readonly RetainedFrame retained = new(card: null);
    private readonly SKBitmap kept;
    private readonly SKBitmap whole;
    private readonly SKCanvas keptCanvas;
    private readonly SKCanvas wholeCanvas;
    private readonly List<string> mismatches = [];
    private int presented;
    private int compared;
    private Vector3? lastCameraPosition;

    public RetainedFrameTests()
    {
        (kept, whole) = (new SKBitmap((int)Screen.Width, (int)Screen.Height), new SKBitmap((int)Screen.Width, (int)Screen.Height));
        (keptCanvas, wholeCanvas) = (new SKCanvas(kept), new SKCanvas(whole));
        game.DrawEachFrame = DrawBoth;
        retained.ChecksKeptFrames = true;
    }

    [Fact]
    public void A_frame_is_recorded_again_only_when_something_that_draws_changed_and_senseless_play_leaves_no_change_unnoticed()
    {
        game.Run(2);
        var recorded = new List<bool>();
        var kept = 0;
        game.DrawEachFrame = () =>
        {
            _ = retained.Draw(keptCanvas, Screen.Size);
            if (!retained.KeptUnrecorded)
            {
                recorded.Add(Time.IsAmbientStep);
            }

            kept += retained.KeptUnrecorded ? 1 : 0;
        };

        // At rest, a frame is recorded at an ambient step of what moves by itself, or as a countdown ticks.
        game.Step(120);
        Assert.InRange(recorded.Count, 1, (120 / 3) + 4);
        Assert.InRange(recorded.Count(isAmbientStep => !isAmbientStep), 0, 4);

        // Every frame taken as unchanged is recorded all the same and compared with the one kept.
        var (recordedAtRest, keptAtRest) = (recorded.Count, kept);
        new RandomPlayer(game, seed: 3).Play(60);
        Assert.InRange(recorded.Count - recordedAtRest, 60, int.MaxValue);
        Assert.InRange(kept - keptAtRest, 30, int.MaxValue);
    }

    [Fact]
    public void Resting_merging_and_opening_a_view_match_a_frame_drawn_whole_and_a_frame_in_which_nothing_moved_presents_nothing()
    {
        game.Run(2);
        Time.Scale = 0;
        game.Step();
        presented = 0;
        game.Step(30);
        Assert.Equal(0, presented);
        Time.Scale = 1;

        // At rest, what moves by itself moves on in ambient steps, the next of which is at most three frames away.
        game.Step(3);
        Assert.InRange(presented, 1, 2);

        game.Place(ItemIDConstant.Coin, level: 0, at: [(0, 0), (0, 1), (1, 1)]);
        game.Drag((1, 1), (0, 0));
        game.Run(1);
        game.Tap((0, 0));
        game.Run(1);
        Assert.True(mismatches.Count == 0, string.Join(Environment.NewLine, mismatches.Take(5)));
    }

    [Fact]
    public void At_rest_on_the_map_only_ambient_steps_draw_and_they_draw_a_small_part_of_the_screen()
    {
        game.Run(2);
        var shares = new List<float>();
        game.DrawEachFrame = () =>
        {
            DrawBoth();
            shares.Add(Time.IsAmbientStep ? retained.RedrawnShare : -retained.RedrawnShare);
        };
        game.Step(120);

        // The sea, the shore and the drifting fog move on in ambient steps, each by about a pixel, much of it out of sight.
        Assert.All(shares.Where(share => share <= 0), share => Assert.Equal(0, share));
        Assert.InRange(shares.Where(share => share > 0).Average(), 0, 0.5f);
        Assert.InRange(shares.Sum(share => MathF.Max(share, 0)) / shares.Count, 0, 0.2f);
        Assert.True(mismatches.Count == 0, string.Join(Environment.NewLine, mismatches.Take(5)));
    }

    [Fact]
    public void A_map_that_slides_and_stops_matches_a_frame_drawn_whole_once_it_stands()
    {
        game.Run(1);
        var start = CameraMovement.Instance.Position;
        var standing = compared;
        for (var frame = 0; frame < 90; frame++)
        {
            // Slow and fast, whole pixels and fractions, there and back.
            var step = MathF.Sin(frame / 12f) * (1 + (frame % 7));
            CameraMovement.Instance.MoveToDiration(start + (MapSpace.Right * step * 0.13f) + (MapSpace.Up * step * 0.05f), lerpFactor: 1e6f);
            game.Step();
        }

        // Frames in which the camera moved are compared only once it stands.
        var slidFor = compared;
        Assert.InRange(slidFor - standing, 0, 10);
        game.Run(3);
        Assert.True(mismatches.Count == 0, string.Join(Environment.NewLine, mismatches.Take(5)));
        Assert.InRange(compared - slidFor, 60, 180);
    }

    [Fact]
    public void A_map_that_slides_by_whole_pixels_lies_on_the_sea_under_an_interface_that_keeps_up_with_its_changes()
    {
        game.Run(1);
        var start = CameraMovement.Instance.Position;
        var camera = Camera.Main!;
        var pixel = 1 / camera.PixelsPerUnit;
        var slid = 0;
        game.DrawEachFrame = () =>
        {
            slid += retained.Draw(keptCanvas, Screen.Size) ? 1 : 0;
            Renderer.Draw(wholeCanvas);

            // The map's layer, laid over the sea, rounds its blended rims otherwise than a frame drawn whole in one pass; a sea, a
            // map or an interface left behind or missing differs by far more.
            if (SolidDifference(tolerance: 16) is { } difference)
            {
                mismatches.Add($"frame {Time.Frame}: differs around {difference}");
            }
        };

        for (var frame = 1; frame <= 40; frame++)
        {
            if (frame == 10)
            {
                // A count in the interface changes while the map slides under it.
                SceneLoader.FindAll<Label>().First(label => label.Text == "300").Text = "1534";
            }

            CameraMovement.Instance.MoveToDiration(start + (camera.Right * 3 * frame * pixel), lerpFactor: 1e6f);
            game.Step();
        }

        Assert.Equal(40, slid);
        Assert.True(mismatches.Count == 0, string.Join(Environment.NewLine, mismatches.Take(5)));
    }

    [Fact]
    public void A_map_drawn_from_pictures_kept_where_they_lie_matches_one_filtered_as_it_comes_but_for_rounding_at_the_rims()
    {
        game.Run(2);
        game.DrawEachFrame = null;
        PlacedPictures.Clear();
        try
        {
            PlacedPictures.IsEnabled = false;
            Renderer.Draw(wholeCanvas);
        }
        finally
        {
            PlacedPictures.IsEnabled = true;
        }

        // Once placed, and once copied. A copy placed from another origin rounds the edge of a picture's box now and then
        // otherwise, in single pixels and short lines, mostly where the picture is all but transparent.
        for (var pass = 0; pass < 2; pass++)
        {
            Renderer.Draw(keptCanvas);
            Assert.InRange(DifferingPixels(), 0, kept.Width * kept.Height / 1000);
            Assert.Null(SolidDifference(tolerance: 2));
        }
    }

    public void Dispose()
    {
        game.DrawEachFrame = null;
        game.Dispose();
        retained.Dispose();
        keptCanvas.Dispose();
        wholeCanvas.Dispose();
        kept.Dispose();
        whole.Dispose();
    }

    /// <summary>How many pixels differ between the two frames.</summary>
    private int DifferingPixels()
    {
        var keptPixels = Pixels(kept);
        var wholePixels = Pixels(whole);
        var pixels = 0;
        for (var i = 0; i < keptPixels.Length; i++)
        {
            pixels += keptPixels[i] == wholePixels[i] ? 0 : 1;
        }

        return pixels;
    }

    /// <summary>The first square of three by three pixels that all differ, by more than a tolerance in a channel, if there is one.</summary>
    /// <remarks>Every compared frame is searched whole, so the search runs over rows of plain numbers.</remarks>
    private Vector2? SolidDifference(int tolerance = 0)
    {
        var keptPixels = Pixels(kept);
        var wholePixels = Pixels(whole);
        var width = kept.Width;

        var differs = new bool[keptPixels.Length];
        var any = false;
        for (var i = 0; i < differs.Length; i++)
        {
            differs[i] = Differs(keptPixels[i], wholePixels[i], tolerance);
            any |= differs[i];
        }

        if (!any)
        {
            return null;
        }

        // Where a pixel and both of its neighbours in the row differ.
        var runs = new bool[differs.Length];
        for (var y = 0; y < kept.Height; y++)
        {
            for (var x = (y * width) + 1; x < ((y + 1) * width) - 1; x++)
            {
                runs[x] = differs[x - 1] && differs[x] && differs[x + 1];
            }
        }

        for (var y = 1; y < kept.Height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
            {
                if (runs[((y - 1) * width) + x] && runs[(y * width) + x] && runs[((y + 1) * width) + x])
                {
                    return new Vector2(x, y);
                }
            }
        }

        return null;
    }

    private static ReadOnlySpan<uint> Pixels(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static bool Differs(uint one, uint other, int tolerance)
    {
        if (one == other)
        {
            return false;
        }

        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((one >> shift) & 0xFF) - (int)((other >> shift) & 0xFF)) > tolerance)
            {
                return true;
            }
        }

        return false;
    }

    private void DrawBoth()
    {
        presented += retained.Draw(keptCanvas, Screen.Size) ? 1 : 0;

        // While the map slides, it is drawn a fraction of a pixel from the camera; once it stands, to the pixel.
        var (position, lastPosition) = (Camera.Main?.Position, lastCameraPosition);
        lastCameraPosition = position;
        if (position != lastPosition)
        {
            return;
        }

        compared++;
        Renderer.Draw(wholeCanvas);

        // Drawn on the processor, a shape cut by the edge of a box drawn again can differ in single pixels of its antialiased rim;
        // anything left behind or missing covers an area.
        if (SolidDifference() is { } difference)
        {
            var shot = Path.Combine(Path.GetTempPath(), $"quorvale-kept-{mismatches.Count}.png");
            using (var file = File.Create(shot))
            {
                kept.Encode(file, SKEncodedImageFormat.Png, 100);
            }

            mismatches.Add($"frame {Time.Frame}: differs around {difference}, {shot}");
        }
    }
}
