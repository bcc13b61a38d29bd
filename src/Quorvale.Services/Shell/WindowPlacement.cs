using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>An area of the desktop, in the desktop's points, y down.</summary>
public readonly record struct DesktopRect(int X, int Y, int Width, int Height)
{
    public bool Overlaps(DesktopRect other, int margin) =>
        X + margin < other.X + other.Width && other.X + margin < X + Width && Y + margin < other.Y + other.Height && other.Y + margin < Y + Height;
}

/// <summary>
/// Where the window stood when the game last closed: its size and position while it was not maximised, and whether it was.
/// A player who comes back finds it where they left it, on a display that is still there.
/// </summary>
public sealed record WindowPlacement
{
    public const string FileName = "window.json";

    /// <summary>How much of the window's top, where it is dragged from, must stand on a display to count as on it.</summary>
    private const int GripHeight = 40;

    public required DesktopRect Bounds { get; init; }

    public bool IsMaximised { get; init; }

    /// <summary>
    /// The placement as it can stand on the displays now connected: no larger than the display it is on and no smaller than
    /// the window allows, moved onto the first display if its top stands on none. None if there is no display to go by.
    /// </summary>
    public WindowPlacement? FitTo(IReadOnlyList<DesktopRect> displays, int minimumWidth, int minimumHeight)
    {
        if (displays.Count == 0 || Bounds.Width <= 0 || Bounds.Height <= 0)
        {
            return null;
        }

        var grip = Bounds with { Height = GripHeight };
        var display = displays.FirstOrDefault(area => area.Overlaps(grip, margin: GripHeight / 2), displays[0]);
        var (width, height) = SizeOn(display, Bounds.Width, Bounds.Height, minimumWidth, minimumHeight);
        var isOnIt = display.Overlaps(grip, margin: GripHeight / 2);
        var x = isOnIt ? Math.Clamp(Bounds.X, display.X, display.X + display.Width - width) : display.X + ((display.Width - width) / 2);
        var y = isOnIt ? Math.Clamp(Bounds.Y, display.Y, display.Y + display.Height - height) : display.Y + ((display.Height - height) / 2);
        return this with { Bounds = new DesktopRect(x, y, width, height) };
    }

    /// <summary>The window of a first launch: the size asked for, made no larger than the first display, centred on it.</summary>
    public static WindowPlacement? First(IReadOnlyList<DesktopRect> displays, int width, int height, int minimumWidth, int minimumHeight)
    {
        if (displays is not [var display, ..])
        {
            return null;
        }

        (width, height) = SizeOn(display, width, height, minimumWidth, minimumHeight);
        return new() { Bounds = new(display.X + ((display.Width - width) / 2), display.Y + ((display.Height - height) / 2), width, height) };
    }

    /// <summary>The placement kept in the folder, or none when there is none or it cannot be read.</summary>
    public static WindowPlacement? Read(string folder, ILogger logger) => File(folder, logger).Read().Placement;

    public void Write(string folder, ILogger logger) => File(folder, logger).Write(new Kept { Placement = this });

    private static (int Width, int Height) SizeOn(DesktopRect display, int width, int height, int minimumWidth, int minimumHeight) =>
        (Math.Clamp(width, Math.Min(minimumWidth, display.Width), display.Width),
            Math.Clamp(height, Math.Min(minimumHeight, display.Height), display.Height));

    private static JsonFile<Kept> File(string folder, ILogger logger) => new(Path.Combine(folder, FileName), logger);

    private sealed class Kept
    {
        public WindowPlacement? Placement { get; init; }
    }
}
