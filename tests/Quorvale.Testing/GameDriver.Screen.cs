using Quorvale.Engine;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Look;
using SkiaSharp;

namespace Quorvale.Testing;

public sealed partial class GameDriver
{
    /// <summary>
    /// The canvas pixels that the smallest text may have on the window as it is: 14 screen pixels on a window of 1280 by 720 or
    /// larger, 12 on a smaller one.
    /// </summary>
    private static readonly Vector2 SmallWindow = new(960, 720);

    /// <summary>
    /// Screenshots are taken at every step of long plays and are only looked at when something fails, so they are compressed
    /// lightly: a file of about two and a half times the size, encoded in under a third of the time.
    /// </summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    private static float SmallestText
    {
        get
        {
            var pixelsPerCanvasPixel = Screen.Width / Canvas.ScreenExtent.X;
            return (Screen.Width >= 1280 && Screen.Height >= 720 ? 14 : 12) / pixelsPerCanvasPixel;
        }
    }

    /// <summary>Every text that is switched on.</summary>
    public IEnumerable<string> Texts() => Labels().Select(label => label.Text).OfType<string>();

    public bool Shows(string text) => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Draws the screen as the window would, into artifacts/screenshots, and returns the file's path.</summary>
    public string Screenshot(string name)
    {
        Step();
        var path =
            Path.Combine(Directory.CreateDirectory(Path.Combine(ShippedContent, "..", "artifacts", "screenshots")).FullName, name + ".png");
        using (var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height)))
        {
            Renderer.Draw(surface.Canvas);
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels()!;
            using var png = pixels.Encode(QuickPng)!;
            File.WriteAllBytes(path, png.ToArray());
        }

        Logger.ThrowIfFaulted();
        return path;
    }

    /// <summary>Fails on a missing picture or term, an unfilled parameter, shrunken text or a panel that leaves the window.</summary>
    public void AssertLooksRight(string screenshotName)
    {
        Settle();
        var path = Screenshot(screenshotName);
        List<string> flaws =
        [
            .. Labels().Where(label => label is { Term: not null, Text: null }).Select(label => $"no term \"{label.Term}\""),
            .. Labels().Where(label => label.Term is not null && label.Text?.Contains('{') == true)
                .Select(label => $"unfilled \"{label.Text}\""),
            .. TooSmall(),
            .. SceneLoader.FindAll<Plate>().Where(plate => plate.Style == Theme.Frame && !IsOnScreen(plate))
                .Select(plate => $"off screen {plate.Object}"),
        ];
        if (Screen.Size == options.WindowSize && Screen.Size != SmallWindow)
        {
            // The same screen laid out on the smallest window that the game is played in, with no time passing.
            Screen.Size = SmallWindow;
            Step(1, frameSeconds: 0);
            flaws.AddRange(TooSmall().Select(flaw => $"{flaw} at {SmallWindow.X}x{SmallWindow.Y}"));
            Screen.Size = options.WindowSize;
            Step(1, frameSeconds: 0);
        }

        if (flaws.Count > 0)
        {
            throw new InvalidOperationException($"{path}: {string.Join("; ", flaws)}");
        }
    }

    private static IEnumerable<string> TooSmall() =>
        Labels().Where(label => label.DrawnSize < SmallestText).Select(label => $"too small \"{label.Text}\"");

    /// <summary>The part of the window that an element of the interface covers.</summary>
    public static Box BoxOf(SceneObject element)
    {
        var (from, to) = (ToScreen(element, element.Rect.Corner), ToScreen(element, element.Rect.Corner + element.Rect.Extent));
        return new Box(Vector2.Min(from, to), Vector2.Abs(to - from));
    }

    // An element of a canvas that stands on the map is seen through the map's camera.
    private static Vector2 ToScreen(SceneObject element, Vector2 local) =>
        (element.GetInParents<Canvas>()?.EventCamera ?? Camera.Interface).WorldToScreen(element.ToWorld(local.WithZ()));

    private static IEnumerable<Label> Labels() => SceneLoader.FindAll<Label>();

    private static bool IsOnScreen(Graphic graphic) => new[] { graphic.Rect.Corner, graphic.Rect.Corner + graphic.Rect.Extent }
        .All(corner => Screen.SafeArea.Contains(ToScreen(graphic.Object, corner)));
}
