using SkiaSharp;
using Svg.Skia;

// Draws contact sheets of item pictures: one row per folder of the art, its levels in order, at each asked size,
// on the grass green of the board, so that a chain can be judged beside another before it is taken.
//
//   dotnet run --project tools/Quorvale.ArtSheet -- OUT-PREFIX [--sizes 48,128] FOLDER...
//
// A folder is relative to content/art ("items/coin"), names a chain ("coin") or starts file names ("scenery/coast-").
// OUT-PREFIX-48.png and so on are written.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Quorvale.ArtSheet OUT-PREFIX [--sizes 48,128] FOLDER...");
    return 2;
}

var prefix = args[0];
int[] sizes = [48, 128];
var folders = new List<string>();
for (var i = 1; i < args.Length; i++)
{
    if (args[i] == "--sizes" && i + 1 < args.Length)
    {
        sizes = [.. args[++i].Split(',').Select(int.Parse)];
    }
    else
    {
        folders.Add(args[i]);
    }
}

var art = FindArt();
var rows = new List<(string Name, List<string> Files)>();
foreach (var folder in folders)
{
    // A folder, a chain, or the start of file names in a folder ("scenery/coast-").
    var path = Directory.Exists(Path.Combine(art, folder)) ? Path.Combine(art, folder) : Path.Combine(art, "items", folder);
    var pattern = "*.svg";
    if (!Directory.Exists(path))
    {
        path = Path.GetDirectoryName(Path.Combine(art, folder))!;
        pattern = Path.GetFileName(folder) + "*.svg";
    }

    if (!Directory.Exists(path) || Directory.GetFiles(path, pattern).Length == 0)
    {
        Console.Error.WriteLine($"no pictures for {folder}");
        return 1;
    }

    var files = Directory.GetFiles(path, pattern)
        .OrderBy(f => int.TryParse(Path.GetFileNameWithoutExtension(f), out var n) ? n : int.MaxValue)
        .ThenBy(f => f, StringComparer.Ordinal)
        .ToList();
    rows.Add((folder, files));
}

using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-Bold.ttf"));
foreach (var size in sizes)
{
    var output = $"{prefix}-{size}.png";
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
    Draw(rows, size, typeface, output);
    Console.WriteLine(output);
}

return 0;

static void Draw(List<(string Name, List<string> Files)> rows, int size, SKTypeface typeface, string output)
{
    var gap = Math.Max(8, size / 6);
    var labelWidth = 150;
    var columns = Math.Max(1, rows.Max(r => r.Files.Count));
    var width = labelWidth + (columns * (size + gap)) + gap;
    var rowHeight = size + gap + 16;
    var height = (rows.Count * rowHeight) + gap;

    using var surface = SKSurface.Create(new SKImageInfo(width, height));
    var canvas = surface.Canvas;
    canvas.Clear(new SKColor(0xa3, 0xde, 0x68));
    using var font = new SKFont(typeface, 14);
    using var ink = new SKPaint { Color = new SKColor(0x4a, 0x2c, 0x2a), IsAntialias = true };
    using var smallFont = new SKFont(typeface, 11);

    for (var r = 0; r < rows.Count; r++)
    {
        var top = gap + (r * rowHeight);
        canvas.DrawText(rows[r].Name, 8, top + (size / 2f) + 5, SKTextAlign.Left, font, ink);
        for (var c = 0; c < rows[r].Files.Count; c++)
        {
            var left = labelWidth + gap + (c * (size + gap));
            var file = rows[r].Files[c];
            using var svg = new SKSvg();
            if (svg.Load(file) is not { } picture)
            {
                Console.Error.WriteLine($"cannot read {file}");
                continue;
            }

            var bounds = picture.CullRect;
            var scale = size / Math.Max(bounds.Width, bounds.Height);
            canvas.Save();
            canvas.Translate(left, top);
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
            canvas.Restore();
            // A long name shrinks to its cell, and is cut there rather than run into its neighbour's.
            var label = Path.GetFileNameWithoutExtension(file);
            using var labelFont = new SKFont(typeface, Math.Max(7, Math.Min(11, 11 * (size + gap - 2) / smallFont.MeasureText(label))));
            canvas.Save();
            canvas.ClipRect(new SKRect(left, top + size, left + size + gap - 2, top + size + 16));
            canvas.DrawText(label, left, top + size + 13, SKTextAlign.Left, labelFont, ink);
            canvas.Restore();
        }
    }

    using var image = surface.Snapshot();
    using var data = image.Encode(SKEncodedImageFormat.Png, 100);
    using var stream = File.Create(output);
    data.SaveTo(stream);
}

static string FindArt()
{
    for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
    {
        var art = Path.Combine(dir.FullName, "content", "art");
        if (Directory.Exists(art))
        {
            return art;
        }
    }

    throw new DirectoryNotFoundException("no content/art above the current folder");
}
