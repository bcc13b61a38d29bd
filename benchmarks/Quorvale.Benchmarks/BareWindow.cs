using Quorvale.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvale.Benchmarks;

/// <summary>
/// A window that only clears and presents through SDL, OpenGL and Skia, paced as the game paces its frames: the least that
/// any window of ours costs, against which the game is measured.
/// </summary>
internal sealed unsafe class BareWindow : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private readonly GRBackendRenderTarget target;
    private readonly SKSurface surface;
    private readonly Stopwatch frameWatch = Stopwatch.StartNew();
    private int frame;

    public BareWindow(int x, int y, int width, int height)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        }

        if (width == 0)
        {
            // Nothing given: the whole display, to cover whatever is on it.
            SDL_Rect display;
            SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &display);
            (width, height) = (display.w, display.h);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        window = SDL_CreateWindow("Bare", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_SetWindowPosition(window, x, y);
        glContext = SDL_GL_CreateContext(window);
        SDL_GL_MakeCurrent(window, glContext);
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        context = GRContext.CreateGl(functions, new GRContextOptions { AvoidStencilBuffers = true });
        SDL_GL_SetSwapInterval(1);
        target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Runs as a process of its own for some seconds, so that its whole cost can be read from outside.</summary>
    public static int RunAlone(string[] arguments)
    {
        var numbers = arguments.Select(int.Parse).ToArray();
        using var bare = new BareWindow(numbers[0], numbers[1], numbers[2], numbers[3]);
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < numbers[4];)
        {
            bare.Frame();
            bare.WaitForNextFrame();
        }

        return 0;
    }

    public void Frame()
    {
        frameWatch.Restart();
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
        }

        SDL_GL_MakeCurrent(window, glContext);

        // A colour that changes, so that no layer of the system can tell that nothing did.
        surface.Canvas.Clear(new SKColor(30, 60, (byte)(90 + (frame++ % 2))));
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Sleeps out the rest of the frame at the game's highest frame rate.</summary>
    public void WaitForNextFrame() => Pace(frameWatch);

    public static void Pace(Stopwatch sinceFrameStart)
    {
        var spare = TimeSpan.FromSeconds(1.0 / DesktopShell.HighestFrameRate) - sinceFrameStart.Elapsed;
        if (spare > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        target.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
        SDL_DestroyWindow(window);
    }
}
