using Microsoft.Extensions.Logging;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Ui;

namespace Quorvale.Desktop;

/// <summary>The game's window. It appears only at <see cref="Open"/>, so a second instance never flashes one.</summary>
internal sealed unsafe class GameWindow(ILogger logger) : IDisposable
{
    private const string Title = "Quorvale";
    private const int IconSide = 128;
    private const int MinimumWidth = 800;
    private const int MinimumHeight = 540;
    private static readonly DesktopRect FirstSize = new(0, 0, 1280, 720);

    private IPresenter? presenter;
    private Task<byte[]>? iconPixels;
    private SDL_Cursor* hand;
    private bool showsHand;
    private DesktopRect normalBounds = FirstSize;
    private bool isMaximised;

    public SDL_Window* Handle { get; private set; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether nothing of the window can be seen: hidden, or covered whole by other windows.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Whether the player is at the window: it has the keyboard or the pointer is over it.</summary>
    public bool IsAttended => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS)) != 0;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Where the window stands now, as the next launch should find it.</summary>
    public WindowPlacement Placement => new() { Bounds = normalBounds, IsMaximised = isMaximised };

    /// <summary>
    /// Opens the window where it last stood, when that still fits the displays; otherwise at its first size, centred, or as
    /// large as a smaller display.
    /// </summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public void Open(Picture icon, WindowPlacement? last = null)
    {
        // The first picture brings up the SVG library, which takes about as long as the window itself. Nothing waits for it:
        // the icon appears in a later frame.
        iconPixels = Task.Run(() => icon.ToPixels(IconSide));
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"Quorvale needs a display to open its window, and could not reach one: {SDL_GetError()}");
        }

        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException("Quorvale needs a display to open its window, and found none.");
        }

        X11Errors.Catch();
        // A first window larger than a small display would hang over its edges, with the HUD's corners out of sight.
        var placement = last?.FitTo(Displays(), MinimumWidth, MinimumHeight)
            ?? WindowPlacement.First(Displays(), FirstSize.Width, FirstSize.Height, MinimumWidth, MinimumHeight);
        normalBounds = placement?.Bounds ?? FirstSize;
        presenter = (IPresenter?)OpenWithOpenGl() ?? OpenWithoutOpenGl();
        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        if (placement is not null)
        {
            SDL_SetWindowPosition(Handle, normalBounds.X, normalBounds.Y);
            if (placement.IsMaximised)
            {
                SDL_MaximizeWindow(Handle);
            }
        }

        // The system may have placed the window elsewhere than asked, or centred it; what it did is what the next launch keeps.
        SDL_SyncWindow(Handle);
        Follow(SDL_EventType.SDL_EVENT_WINDOW_MOVED);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>The size in pixels that the window will most likely open at, before the display is reached to make sure.</summary>
    public static Vector2 LikelyPixelSize(WindowPlacement? last)
    {
        var bounds = last is { IsMaximised: false, Bounds: { Width: > 0, Height: > 0 } } ? last.Bounds : FirstSize;
        return new Vector2(bounds.Width, bounds.Height);
    }

    public void Draw() => presenter!.Present(PixelSize);

    /// <summary>Follows the window as the player moves, sizes and maximises it. The size and place kept are those of the
    /// window while it is neither maximised nor full screen, which is what it comes back to.</summary>
    public void Follow(SDL_EventType happened)
    {
        switch (happened)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                isMaximised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                isMaximised = false;
                break;

            // The system has lost what the window showed where it was covered, off the display or resized, and asks for it
            // again: the window gets the next frame whole, for a frame that draws only where it changed would leave the rest
            // blank or stale.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                presenter?.Refresh();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED
                when (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
                    | SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) == 0:
                int x, y, width, height;
                SDL_GetWindowPosition(Handle, &x, &y);
                SDL_GetWindowSize(Handle, &width, &height);
                normalBounds = new DesktopRect(x, y, width, height);
                break;
        }
    }

    /// <summary>Has the next frame shown whole, as the window comes back into sight.</summary>
    public void Refresh() => presenter!.Refresh();

    /// <summary>From a point of the window, y down, to screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - (y * density));
    }

    /// <summary>Shows a hand over buttons, asks the system for text while a field is edited, and puts up the icon once drawn.</summary>
    public void FollowInterface()
    {
        if (iconPixels is { IsCompleted: true } done)
        {
            iconPixels = null;
            SetIcon(done);
        }

        if (showsHand != UiEvents.IsOverControl)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (TextInput.IsAnyEditing != SDL_TextInputActive(Handle))
        {
            _ = TextInput.IsAnyEditing ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public void Dispose()
    {
        presenter?.Dispose();
        SDL_Quit();
    }

    private OpenGlPresenter? OpenWithOpenGl()
    {
        if (!X11Rendering.MayReachCard())
        {
            logger.LogInformation("Drawing without OpenGL: {Reason}",
                "the display offers no direct rendering, so OpenGL could only draw on the processor");
            return null;
        }

        OpenGlPresenter.RequestAttributes();
        var (reason, drawsOnProcessor) = ("", false);
        if (Create(SDL_WindowFlags.SDL_WINDOW_OPENGL)
            && OpenGlPresenter.TryCreate(Handle, out reason, out drawsOnProcessor) is { } accelerated)
        {
            return accelerated;
        }

        logger.Log(drawsOnProcessor ? LogLevel.Information : LogLevel.Warning, "Drawing without OpenGL: {Reason}",
            Handle is null ? SDL_GetError() : reason);
        SDL_DestroyWindow(Handle);
        return null;
    }

    private MemoryPresenter OpenWithoutOpenGl()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return Create(0)
            ? new MemoryPresenter(Handle)
            : throw new StartupException($"Quorvale could not open its window: {SDL_GetError()}");
    }

    private bool Create(SDL_WindowFlags flags)
    {
        Handle = SDL_CreateWindow(Title, normalBounds.Width, normalBounds.Height,
            flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        return Handle is not null;
    }

    private void SetIcon(Task<byte[]> rendered)
    {
        if (!rendered.IsCompletedSuccessfully)
        {
            logger.LogWarning("The window has no icon: {Reason}", rendered.Exception?.GetBaseException().Message);
            return;
        }

        fixed (byte* pixels = rendered.Result)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static List<DesktopRect> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        List<DesktopRect> areas = [];
        for (var index = 0; displays is not null && index < count; index++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[index], &area))
            {
                areas.Add(new DesktopRect(area.x, area.y, area.w, area.h));
            }
        }

        SDL_free(displays);
        return areas;
    }
}
