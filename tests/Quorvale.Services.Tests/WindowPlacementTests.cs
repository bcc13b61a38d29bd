/*
 * Checks where a window is placed at start: on the kept place fitted to the present displays, or
 * on a first place if there is none. `FitTo` and `First` take the displays in order, with the
 * first as fallback, and the numbers 800 and 540 as least width and height. `Read` and `Write`
 * keep the placement in a file, and give null or carry on when that file is missing or damaged.
 */
namespace Quorvale.Services.Tests;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// The two displays stand side by side: `Right` begins at x = 1920, where `Left` ends, and is
    /// 56 lower in height.
    /// </summary>
    private static readonly DesktopRect Left = new(0, 0, 1920, 1080);
    private static readonly DesktopRect Right = new(1920, 0, 1280, 1024);

    /// <summary>
    /// Pairs of kept and fitted bounds. At 1500, 900 the window runs over the right and bottom
    /// edges of `Left`, so it moves to 1920 - 1280 = 640 and 1080 - 720 = 360. The last window
    /// still reaches 120 into `Left`, but its top left corner lies above it, and it is centred as
    /// if its display had gone.
    /// </summary>
    public static TheoryData<DesktopRect, DesktopRect> Fits => new()
    {
        // Where it fits, it stays, on either display.
        { new(100, 80, 1280, 720), new(100, 80, 1280, 720) },
        { new(2000, 50, 1000, 700), new(2000, 50, 1000, 700) },

        // Larger than its display, it shrinks to it; smaller than the window allows, it grows.
        { new(1950, 0, 1600, 1200), new(1920, 0, 1280, 1024) },
        { new(100, 100, 300, 200), new(100, 100, 800, 540) },

        // Hanging over an edge, it moves in until it is whole.
        { new(1500, 900, 1280, 720), new(640, 360, 1280, 720) },

        // On a display that has gone, it is centred on the first one.
        { new(4000, 300, 1280, 720), new(320, 180, 1280, 720) },
        { new(100, -600, 1280, 720), new(320, 180, 1280, 720) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_kept_placement_is_fitted_to_the_displays_that_are_there(DesktopRect kept, DesktopRect fitted)
    {
        var placement = new WindowPlacement { Bounds = kept, IsMaximised = true }.FitTo([Left, Right], 800, 540);

        Assert.Equal(fitted, placement?.Bounds);
        // Fitting changes the bounds only; the maximised state is carried over.
        Assert.True(placement?.IsMaximised);
    }

    /// <summary>
    /// 1280 by 720 is wanted. On 1920 by 1080 the margins are 640 / 2 = 320 and 360 / 2 = 180; on
    /// the smaller displays the size is cut to what is there.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 320, 180, 1280, 720)]
    [InlineData(960, 720, 0, 0, 960, 720)]
    [InlineData(1024, 600, 0, 0, 1024, 600)]
    public void A_first_window_is_centred_on_the_first_display_and_no_larger_than_it(
        int displayWidth, int displayHeight, int x, int y, int width, int height)
    {
        var first = WindowPlacement.First([new(0, 0, displayWidth, displayHeight), Right], 1280, 720, 800, 540);

        Assert.Equal(new DesktopRect(x, y, width, height), first?.Bounds);
        Assert.False(first?.IsMaximised);
        Assert.Null(WindowPlacement.First([], 1280, 720, 800, 540));
    }

    [Fact]
    public void Without_a_display_or_with_an_empty_size_there_is_nothing_to_fit()
    {
        Assert.Null(new WindowPlacement { Bounds = new(0, 0, 1280, 720) }.FitTo([], 800, 540));
        // A width of zero is enough to refuse the bounds, even with a display present.
        Assert.Null(new WindowPlacement { Bounds = new(0, 0, 0, 720) }.FitTo([Left], 800, 540));
    }

    [Fact]
    public void The_placement_comes_back_from_its_file_and_a_damaged_file_gives_none()
    {
        using var installation = new Installation();
        var folder = installation.Folders.Data;
        // Nothing has been written yet, and a missing file gives null.
        Assert.Null(WindowPlacement.Read(folder, installation.Logger));

        var placement = new WindowPlacement { Bounds = new(40, 60, 1440, 900), IsMaximised = true };
        placement.Write(folder, installation.Logger);
        Assert.Equal(placement, WindowPlacement.Read(folder, installation.Logger));

        // Breaks off inside the bounds, like a file that was only partly written.
        File.WriteAllText(Path.Combine(folder, WindowPlacement.FileName), "{\"placement\": {\"bounds\": 12");
        Assert.Null(WindowPlacement.Read(folder, installation.Logger));
    }
}
