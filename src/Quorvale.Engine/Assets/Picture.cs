using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Quorvale.Engine.Assets;

/// <summary>A named group of a picture that can be posed by itself.</summary>
public sealed record PicturePart(string Name, Vector2 Pivot, Picture Picture);

/// <summary>An SVG file of the art folder. It is read when first needed and rasterised once for each size at which it is drawn.</summary>
public sealed class Picture
{
    // Sizes go up in half octaves: a picture is never drawn from more than about twice the pixels that it covers.
    private const int StepsPerOctave = 2;
    private const int SmallestStep = -2 * StepsPerOctave;
    private const int LargestStep = 3 * StepsPerOctave;
    private const float LongestSide = 2560;
    private const int MaskSide = 64;
    private const byte OpaqueAlpha = 128;

    // Each worker thread holds on to its own native heap, so more of them would cost more memory than they save time.
    private const int Workers = 2;

    // Pictures never change, so they are shared by every boot of the process. Content is read on several threads.
    private static readonly ConcurrentDictionary<(string Folder, string Key), Picture> Known = [];

    // What this frame needs and what frames will show soon, waiting for a worker, and how many workers take from them.
    private static readonly ConcurrentQueue<Job> Urgent = [];
    private static readonly ConcurrentQueue<Job> Behind = [];
    private static int drainers;

    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.26f, 0.50f, 0.10f, 0, 0.06f,
        0.26f, 0.50f, 0.10f, 0, 0.06f,
        0.26f, 0.50f, 0.10f, 0, 0.09f,
        0, 0, 0, 1, 0,
    ]);

    private readonly Func<string> readSvg;
    private readonly Dictionary<(int Step, bool Grey), SKImage> images = [];
    private Vector2? size;
    private Box? painted;
    private bool[]? opaque;
    private readonly Dictionary<(int Step, bool Grey), Job> drawnAhead = [];
    private SolidCore? solidCore;
    private bool isUnreadable;

    private Picture(string key, Func<string> readSvg) => (Key, this.readSvg) = (key, readSvg);

    /// <summary>The file's path under the art folder, without its ending: "icons/coin".</summary>
    public string Key { get; }

    public Vector2 Size => size ??= ReadPair(XElement.Parse(readSvg()).Attribute("viewBox")?.Value, skip: 2);

    /// <summary>
    /// The size, or none when the file is missing or cannot be read: such a picture is drawn nowhere. The fault is reported the
    /// first time that it is met, as a picture of the interface reports it, and never read again.
    /// </summary>
    internal Vector2? DrawableSize
    {
        get
        {
            if (size is not null || Volatile.Read(ref isUnreadable))
            {
                return size;
            }

            try
            {
                return Size;
            }
            catch (Exception exception) when (IsUnreadable(exception))
            {
                if (!Interlocked.Exchange(ref isUnreadable, true))
                {
                    Log.Exception(exception);
                }

                return null;
            }
        }
    }

    /// <summary>The picture without its empty margins, in shares of its size.</summary>
    public Box Painted => painted ??= MeasurePainted();

    /// <summary>The named groups directly under the picture's outer group, back to front.</summary>
    public IReadOnlyList<PicturePart> Parts => field ??= ReadParts();

    internal static string Folder { get; set; } = "";

    public static bool Exists(string key) => File.Exists(PathOf(key));

    public static Picture Get(string key) => Known.GetOrAdd((Folder, key), static place =>
    {
        var path = PathOf(place.Key);
        return new Picture(place.Key, () => File.ReadAllText(path));
    });

    /// <summary>The picture as rows of unpremultiplied RGBA bytes, for a window icon.</summary>
    public byte[] ToPixels(int side)
    {
        // The kept images may live on the graphics card, where they cannot be read back.
        using var image = Render(StepOf(side / Size.X), grey: false);
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ScalePixels(bitmap.PeekPixels(), new SKSamplingOptions(SKFilterMode.Linear));
        return bitmap.Bytes;
    }

    /// <summary>
    /// Whether a point, given in shares of its size from the top left, lies within the picture's outline: on a solid part, or
    /// between two solid parts of one row, as between the ears of a sheaf or the arms of a scarecrow, which the eye takes for
    /// the picture too.
    /// </summary>
    public bool Covers(Vector2 share)
    {
        if (share.X is < 0 or >= 1 || share.Y is < 0 or >= 1)
        {
            return false;
        }

        opaque ??= MeasureOpaque();
        return opaque[((int)(share.Y * MaskSide) * MaskSide) + (int)(share.X * MaskSide)];
    }

    public override string ToString() => Key;

    /// <summary>The picture at the size nearest above a scale. Once drawn on a graphics card, it is kept there alone.</summary>
    internal SKImage Rasterise(float scale, bool grey, GRContext? card = null)
    {
        AdoptDrawnAhead(card);
        var step = StepOf(scale);
        if (images.TryGetValue((step, grey), out var image) && Suits(image, card))
        {
            return image;
        }

        // A texture is of no use to another surface, as to a screenshot taken beside the window: the picture is rasterised anew.
        return Keep(step, grey, image is { IsTextureBacked: false } ? image : Render(step, grey), card);
    }

    /// <summary>
    /// A box around the picture's middle, in shares of its size, that it covers with fully opaque colour, and so hides whatever
    /// lies behind it there. Known once the picture has been rasterised; empty when its middle is not opaque.
    /// </summary>
    internal Box? Solid => Volatile.Read(ref solidCore)?.Box;

    /// <summary>Where the picture is fully opaque, cell by cell; known, as <see cref="Solid"/>, once it has been rasterised.</summary>
    internal OpaqueCells? Opaque => Volatile.Read(ref solidCore)?.Cells;

    internal bool IsRasterised(float scale, bool grey) => images.ContainsKey((StepOf(scale), grey));

    /// <summary>
    /// Starts rasterising the picture, at the size that covers an area of pixels, on a worker: for a picture that the first frame
    /// needs and that takes long. The frame that draws it waits for the worker if it must, and meets any fault of the picture itself.
    /// </summary>
    public void RasteriseAhead(Vector2 covering)
    {
        if (TrySize() is not { } size)
        {
            return;
        }

        var step = StepOf(MathF.Max(covering.X / size.X, covering.Y / size.Y));
        if (!images.ContainsKey((step, false)) && !drawnAhead.ContainsKey((step, false)))
        {
            var job = drawnAhead[(step, false)] = new Job(this, step, grey: false);
            _ = Task.Run(job.TryRun);
        }
    }

    /// <summary>
    /// Starts rasterising pictures that frames will show soon but do not show yet, as a map's under the loading screen, on the
    /// workers, in the order given. A frame that shows one of them before it is done waits for it, so none shows empty.
    /// </summary>
    internal static void RasteriseBehind(IEnumerable<(Picture Picture, float Scale, bool Grey)> wanted)
    {
        foreach (var (picture, scale, grey) in wanted)
        {
            var step = StepOf(scale);
            if (!picture.images.ContainsKey((step, grey)) && !picture.drawnAhead.ContainsKey((step, grey)) && picture.TrySize() is not null)
            {
                Behind.Enqueue(picture.drawnAhead[(step, grey)] = new Job(picture, step, grey));
            }
        }

        StartDrainers();
    }

    /// <summary>Rasterises those of the wanted sizes that are not yet rasterised, side by side on worker threads.</summary>
    /// <remarks>
    /// The calling thread rasterises beside the workers, from the other end of the list, and keeps each picture as soon as it is
    /// done, so that few rasters wait for the card at once. Those that waited behind go to the front. A picture that cannot be
    /// drawn is left out; its caller meets the fault when it rasterises the picture itself.
    /// </remarks>
    internal static void RasteriseAll(IEnumerable<(Picture Picture, float Scale, bool Grey)> wanted, GRContext? card)
    {
        var jobs = new List<(Picture Picture, int Step, bool Grey, Job Job)>();
        foreach (var (picture, step, grey) in wanted.Select(want => (want.Picture, StepOf(want.Scale), want.Grey)).Distinct())
        {
            if (!picture.images.ContainsKey((step, grey)) && picture.TrySize() is not null)
            {
                if (!picture.drawnAhead.TryGetValue((step, grey), out var job))
                {
                    job = picture.drawnAhead[(step, grey)] = new Job(picture, step, grey);
                }

                Urgent.Enqueue(job);
                jobs.Add((picture, step, grey, job));
            }
        }

        StartDrainers();
        for (var (next, kept) = (jobs.Count - 1, 0); kept < jobs.Count;)
        {
            if (next >= 0)
            {
                jobs[next--].Job.TryRun();
            }

            for (; kept < jobs.Count && (next < 0 || jobs[kept].Job.Image.IsCompleted); kept++)
            {
                var (picture, step, grey, job) = jobs[kept];
                picture.drawnAhead.Remove((step, grey));
                if (job.Image.GetAwaiter().GetResult() is { } image)
                {
                    picture.Keep(step, grey, image, card);
                }
            }
        }
    }

    private static string PathOf(string key) => Path.Combine(Folder, key + ".svg");

    private static bool IsUnreadable(Exception exception) =>
        exception is InvalidDataException or IOException or System.Xml.XmlException or UnauthorizedAccessException;

    private static Vector2 ReadPair(string? numbers, int skip)
    {
        var values = numbers?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (values is null)
        {
            return Vector2.Zero;
        }

        return values.Length >= skip + 2
            && float.TryParse(values[skip], CultureInfo.InvariantCulture, out var x)
            && float.TryParse(values[skip + 1], CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : throw new InvalidDataException($"The numbers \"{numbers}\" of a picture cannot be read.");
    }

    private static List<XElement> Groups(XElement svg) =>
        [.. svg.Elements(svg.Name.Namespace + "g").Elements().Where(element => element.Attribute("id") is not null)];

    private static int StepOf(float scale) => (int)Math.Clamp(
        MathF.Ceiling((MathF.Log2(MathF.Max(scale, 0.01f)) - 0.1f) * StepsPerOctave), SmallestStep, LargestStep);

    // No more workers than rasterise a frame's pictures, for the same reason.
    private static bool TakeDrainer()
    {
        for (var count = Volatile.Read(ref drainers); count < Workers; count = Volatile.Read(ref drainers))
        {
            if (Interlocked.CompareExchange(ref drainers, count + 1, count) == count)
            {
                return true;
            }
        }

        return false;
    }

    private static void StartDrainers()
    {
        while (!(Urgent.IsEmpty && Behind.IsEmpty) && TakeDrainer())
        {
            _ = Task.Run(Drain);
        }
    }

    private static void Drain()
    {
        do
        {
            while (Urgent.TryDequeue(out var job) || Behind.TryDequeue(out job))
            {
                job.TryRun();
            }

            Interlocked.Decrement(ref drainers);
        }
        while (!(Urgent.IsEmpty && Behind.IsEmpty) && TakeDrainer());
    }

    private void AdoptDrawnAhead(GRContext? card)
    {
        if (drawnAhead.Count == 0)
        {
            return;
        }

        // What no worker has begun yet is rasterised here and now, rather than waited for.
        foreach (var ((step, grey), job) in drawnAhead.ToList())
        {
            drawnAhead.Remove((step, grey));
            job.TryRun();
            if (job.Image.GetAwaiter().GetResult() is { } image)
            {
                Keep(step, grey, image, card);
            }
        }
    }

    private static bool Suits(SKImage image, GRContext? card) =>
        card is null ? !image.IsTextureBacked : image.IsTextureBacked && image.IsValid(card);

    // The card makes its own copy of whatever it draws, and with a software driver that copy is in memory too.
    private SKImage Keep(int step, bool grey, SKImage image, GRContext? card)
    {
        if (images.Remove((step, grey), out var replaced) && replaced != image)
        {
            replaced.Dispose();
        }

        if (card is not null && image.ToTextureImage(card) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        return images[(step, grey)] = image;
    }

    private Vector2? TrySize()
    {
        try
        {
            return Size;
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return null;
        }
    }

    private SKImage? TryRender(int step, bool grey)
    {
        try
        {
            return Render(step, grey);
        }
        catch (Exception exception) when (IsUnreadable(exception))
        {
            return null;
        }
    }

    private SKImage Render(int step, bool grey)
    {
        var scale = MathF.Min(MathF.Pow(2, (float)step / StepsPerOctave), LongestSide / MathF.Max(Size.X, Size.Y));
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(readSvg()) ?? throw new InvalidDataException($"The picture \"{Key}\" cannot be drawn.");
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = grey ? new SKPaint { ColorFilter = Greying } : null;
        surface.Canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
        surface.Canvas.DrawPicture(drawing, paint);
        if (Volatile.Read(ref solidCore) is null)
        {
            using var pixels = surface.PeekPixels();
            Volatile.Write(ref solidCore, new SolidCore(MeasureSolid(pixels), OpaqueCells.Measure(pixels)));
        }

        return surface.Snapshot();
    }

    /// <summary>
    /// Grows a box from the middle pixel, a row or column at a time on each side in turn, for as long as every pixel that it
    /// takes in is fully opaque. The box is then one pixel smaller on each side, for the soft edge of the scaled picture.
    /// </summary>
    private static Box MeasureSolid(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            return default;
        }

        var bytes = pixels.GetPixelSpan();
        var opaque = new bool[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                opaque[(y * width) + x] = bytes[(y * pixels.RowBytes) + (x * 4) + 3] == 255;
            }
        }

        bool Solid(int x, int y) => opaque[(y * width) + x];
        bool RowSolid(int y, int left, int right)
        {
            for (var x = left; x <= right; x++)
            {
                if (!Solid(x, y))
                {
                    return false;
                }
            }

            return true;
        }

        bool ColumnSolid(int x, int top, int bottom)
        {
            for (var y = top; y <= bottom; y++)
            {
                if (!Solid(x, y))
                {
                    return false;
                }
            }

            return true;
        }

        var (left, top) = (width / 2, height / 2);
        var (right, bottom) = (left, top);
        if (width < 3 || height < 3 || !Solid(left, top))
        {
            return default;
        }

        for (var grows = true; grows;)
        {
            grows = false;
            if (left > 0 && ColumnSolid(left - 1, top, bottom))
            {
                (left, grows) = (left - 1, true);
            }

            if (right < width - 1 && ColumnSolid(right + 1, top, bottom))
            {
                (right, grows) = (right + 1, true);
            }

            if (top > 0 && RowSolid(top - 1, left, right))
            {
                (top, grows) = (top - 1, true);
            }

            if (bottom < height - 1 && RowSolid(bottom + 1, left, right))
            {
                (bottom, grows) = (bottom + 1, true);
            }
        }

        var (inner, innerHeight) = (right - left - 1, bottom - top - 1);
        return inner <= 0 || innerHeight <= 0
            ? default
            : new Box((left + 1f) / width, (top + 1f) / height, (float)inner / width, (float)innerHeight / height);
    }

    private sealed record SolidCore(Box Box, OpaqueCells? Cells);

    /// <summary>A picture to rasterise at a size, once, by whichever thread comes to it first.</summary>
    private sealed class Job(Picture picture, int step, bool grey)
    {
        private readonly TaskCompletionSource<SKImage?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int isTaken;

        public Task<SKImage?> Image => done.Task;

        public void TryRun()
        {
            if (Interlocked.Exchange(ref isTaken, 1) != 0)
            {
                return;
            }

            try
            {
                done.SetResult(picture.TryRender(step, grey));
            }
            catch (Exception exception)
            {
                // The frame that shows the picture meets the fault, as if it had rasterised the picture itself.
                done.SetException(exception);
            }
        }
    }

    private Box MeasurePainted()
    {
        const int Side = 32;
        var pixels = ToPixels(Side);
        var spots = Enumerable.Range(0, Side * Side).Where(index => pixels[(index * 4) + 3] > 0)
            .Select(index => new Vector2(index % Side, index / Side)).ToList();
        if (spots.Count == 0)
        {
            return new Box(Vector2.Zero, Vector2.One);
        }

        var (first, last) = (spots.Aggregate(Vector2.Min), spots.Aggregate(Vector2.Max) + Vector2.One);
        return new Box(first / Side, (last - first) / Side);
    }

    // A coarse mask is enough for a finger, and its soft rim does not count as the picture.
    private bool[] MeasureOpaque()
    {
        var pixels = ToPixels(MaskSide);
        var mask = new bool[MaskSide * MaskSide];
        for (var row = 0; row < MaskSide; row++)
        {
            var solid = Enumerable.Range(0, MaskSide).Where(column => pixels[(((row * MaskSide) + column) * 4) + 3] >= OpaqueAlpha).ToList();
            if (solid.Count > 0)
            {
                Array.Fill(mask, true, (row * MaskSide) + solid[0], solid[^1] - solid[0] + 1);
            }
        }

        return mask;
    }

    private List<PicturePart> ReadParts() =>
    [
        .. Groups(XElement.Parse(readSvg())).Select(group =>
        {
            var name = group.Attribute("id")!.Value;
            return new PicturePart(name, ReadPair(group.Attribute("data-pivot")?.Value, skip: 0),
                new Picture($"{Key}#{name}", () => Isolate(name)));
        }),
    ];

    private string Isolate(string part)
    {
        var svg = XElement.Parse(readSvg());
        var groups = Groups(svg);
        groups.Where(group => group.Attribute("id")!.Value != part).Remove();
        groups.Attributes("display").Remove();
        return svg.ToString();
    }
}
