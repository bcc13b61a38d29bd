using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>
/// Pictures as the processor draws them on a surface: filtered to their size and to the fraction of a pixel at which they lie,
/// tinted and faded, and kept so. A picture drawn again where it was, or moved by whole pixels, is then copied instead of filtered
/// anew, which costs a few times less; the clouds, the ground and the items at rest are drawn so whenever a change around them
/// is mended. A picture is placed the second time that it comes to the same place: one in motion comes to each fraction of a
/// pixel once, and is drawn as it comes, since placing it would cost more than drawing it and hold its pixels for nothing.
/// The copy lays the pixels that filtering makes on the surface, blended as the picture itself would be, but for the rounding
/// of its box's edge, which now and then takes in or leaves out a line of pixels where a picture is mostly clear.
/// On a graphics card pictures are drawn as they come, as filtering costs it next to nothing.
/// </summary>
public static class PlacedPictures
{
    // A picture larger than a screen of this size, as one seen from very near, is drawn as it comes.
    private const int LargestPixels = 2560 * 1600;

    // What has not been drawn for a while is let go, and the oldest first once they hold more than this.
    private const long MostPixels = 12_000_000;
    private const long UnusedMilliseconds = 20_000;
    private const long SweepMilliseconds = 2_000;
    private const long RecentMilliseconds = 1_000;
    private const long SeenMilliseconds = 2_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Filtered = new();

    // Drawn through the same blending as a tinted picture, so that a tinted one copied blends as it would have.
    private static readonly SKPaint Blended = new() { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.Modulate) };

    [ThreadStatic]
    private static Cache? cache;

    [ThreadStatic]
    private static bool isDisabled;

    /// <summary>How many placed pictures are kept now, for checks.</summary>
    public static int Count => cache?.Entries.Count ?? 0;

    /// <summary>Whether pictures drawn on this thread are kept and copied; a check turns it off to draw every picture as it comes.</summary>
    public static bool IsEnabled
    {
        get => !isDisabled;
        set => isDisabled = !value;
    }

    /// <summary>
    /// Draws a picture as <see cref="DisplayList"/> would draw it through the op's matrix, from its placed copy where the op is
    /// neither turned nor slanted; false, with nothing drawn, where the picture must be drawn as it comes.
    /// </summary>
    internal static bool TryDraw(SKCanvas canvas, in DrawOp op, SKImage image, SKColorFilter? filter)
    {
        if (!IsEnabled || op.Matrix.M12 != 0 || op.Matrix.M21 != 0 || op.Matrix.M11 == 0 || op.Matrix.M22 == 0)
        {
            return false;
        }

        var (a, b) = (Vector2.Transform(new Vector2(op.Rect.Left, op.Rect.Top), op.Matrix),
            Vector2.Transform(new Vector2(op.Rect.Right, op.Rect.Bottom), op.Matrix));
        var (least, most) = (Vector2.Min(a, b), Vector2.Max(a, b));
        if (!float.IsFinite(least.X + least.Y + most.X + most.Y))
        {
            return false;
        }

        var (left, top) = (MathF.Floor(least.X), MathF.Floor(least.Y));
        var (width, height) = ((int)MathF.Ceiling(most.X - left), (int)MathF.Ceiling(most.Y - top));
        if (width <= 0 || height <= 0 || (long)width * height > LargestPixels || MathF.Abs(left) > 1e6f || MathF.Abs(top) > 1e6f)
        {
            return false;
        }

        // Pictures moved by whole pixels come to the same fractions of a pixel but for rounding, far below what filtering shows.
        var key = new Key(image, op.Filter, op.Color, op.Color2, op.Matrix.M11 < 0, op.Matrix.M22 < 0, Steps(least.X - left),
            Steps(least.Y - top), Steps(most.X - least.X), Steps(most.Y - least.Y));
        var kept = cache ??= new Cache();
        var now = Environment.TickCount64;
        if (!kept.Entries.TryGetValue(key, out var entry))
        {
            if (kept.Seen.TryAdd(key, now))
            {
                kept.Sweep(now, keep: null);
                return false;
            }

            kept.Seen.Remove(key);
            entry = new Entry(Place(op, image, filter, left, top, width, height));
            kept.Entries[key] = entry;
            kept.Pixels += (long)width * height;
            kept.Sweep(now, entry);
        }

        entry.LastUsed = now;
        canvas.ResetMatrix();
        canvas.DrawImage(entry.Image, left, top, SKSamplingOptions.Default, op.Filter == PictureFilter.None ? null : Blended);
        return true;
    }

    /// <summary>Lets go of every placed picture.</summary>
    public static void Clear()
    {
        cache?.Dispose();
        cache = null;
    }

    /// <summary>The picture filtered onto a transparent surface of its own, at the same fraction of a pixel as on the window.</summary>
    private static SKImage Place(in DrawOp op, SKImage image, SKColorFilter? filter, float left, float top, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No surface of {width} by {height} pixels could be made.");
        var m = op.Matrix;
        surface.Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31 - left, m.M12, m.M22, m.M32 - top, 0, 0, 1));
        Filtered.Color = op.Color;
        Filtered.ColorFilter = filter;
        surface.Canvas.DrawImage(image, op.Rect, Smooth, Filtered);
        Filtered.ColorFilter = null;
        return surface.Snapshot();
    }

    private const float StepsPerPixel = 1024;

    private static int Steps(float pixels) => (int)MathF.Round(pixels * StepsPerPixel);

    private readonly record struct Key(
        SKImage Image, PictureFilter Filter, SKColor Color, SKColor Tint, bool FlipsX, bool FlipsY, int Left, int Top, int Width,
        int Height);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastUsed { get; set; }
    }

    private sealed class Cache : IDisposable
    {
        private long lastSweep = Environment.TickCount64;

        public Dictionary<Key, Entry> Entries { get; } = [];

        /// <summary>The places at which a picture was drawn once and not yet again, and when.</summary>
        public Dictionary<Key, long> Seen { get; } = [];

        public long Pixels { get; set; }

        /// <summary>Lets go of what has not been drawn for a while, and of the oldest while too many pixels are kept.</summary>
        public void Sweep(long now, Entry? keep)
        {
            if (Pixels <= MostPixels && now - lastSweep < SweepMilliseconds)
            {
                return;
            }

            lastSweep = now;
            foreach (var (key, seen) in Seen.Where(pair => now - pair.Value >= SeenMilliseconds).ToList())
            {
                Seen.Remove(key);
            }

            var byAge = Entries.Where(pair => pair.Value != keep).OrderBy(pair => pair.Value.LastUsed).ToList();
            foreach (var (key, entry) in byAge)
            {
                // What was drawn a moment ago is most likely on screen still, and is kept however many pixels that takes.
                var age = now - entry.LastUsed;
                if (age < RecentMilliseconds || (age < UnusedMilliseconds && Pixels <= MostPixels * 3 / 4))
                {
                    break;
                }

                Entries.Remove(key);
                Pixels -= (long)entry.Image.Width * entry.Image.Height;
                entry.Image.Dispose();
            }
        }

        public void Dispose()
        {
            foreach (var entry in Entries.Values)
            {
                entry.Image.Dispose();
            }

            Entries.Clear();
            Seen.Clear();
            Pixels = 0;
        }
    }
}
