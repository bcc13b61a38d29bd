using Quorvale.Engine.Drawing;
using SkiaSharp;

namespace Quorvale.Desktop;

internal sealed unsafe class OpenGlPresenter : IPresenter
{
    // The window has neither a depth nor a stencil buffer, each of which a software driver keeps in memory at the window's size.
    // Skia needs no depth, and the few shapes that it would draw through a stencil it draws through masks instead.
    private static readonly GRContextOptions Options = new() { AvoidStencilBuffers = true };

    // Drivers that rasterise on the processor, through a card's pipeline rebuilt in software. Skia draws the same on the
    // processor by itself for a fraction of the work.
    private static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic", "Apple Software Renderer"];

    private const uint RendererName = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private readonly RetainedFrame frame;
    private SKSurface? surface;
    private Vector2 size;

    private OpenGlPresenter(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        frame = new RetainedFrame(context);
    }

    /// <summary>Must run before the window is made.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
    }

    /// <summary>
    /// Draws into the window through OpenGL, unless it cannot or OpenGL only draws on the processor, as the reason tells. The
    /// latter is no fault: the game then draws on the processor itself, as it was meant to there.
    /// </summary>
    public static OpenGlPresenter? TryCreate(SDL_Window* window, out string reason, out bool drawsOnProcessor)
    {
        drawsOnProcessor = false;
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            reason = SDL_GetError() ?? "no OpenGL context";
            return null;
        }

        if (Renderer() is { } renderer && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
        {
            SDL_GL_DestroyContext(glContext);
            reason = $"OpenGL draws on the processor here ({renderer}), which costs more than drawing there directly";
            drawsOnProcessor = true;
            return null;
        }

        // GLX answers every name with an address, and Skia would then call EGL functions that are not there.
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions, Options) is not { } context)
        {
            SDL_GL_DestroyContext(glContext);
            reason = "Skia cannot draw through this OpenGL";
            return null;
        }

        reason = "";
        SDL_GL_SetSwapInterval(1);
        return new OpenGlPresenter(window, glContext, context);
    }

    public void Present(Vector2 pixelSize)
    {
        if (surface is null || pixelSize != size)
        {
            size = pixelSize;
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, stencilBits: 0, framebuffer);
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (frame.Draw(surface.Canvas, size))
        {
            context.Flush();
            SDL_GL_SwapWindow(window);
        }
    }

    public void Refresh() => frame.Refresh();

    /// <summary>The name of the driver that the current OpenGL context draws with.</summary>
    private static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    public void Dispose()
    {
        frame.Dispose();
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
