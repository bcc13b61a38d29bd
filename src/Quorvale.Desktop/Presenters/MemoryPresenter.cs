using Quorvale.Engine.Drawing;
using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class MemoryPresenter(SDL_Window* window) : IPresenter
{
    private readonly RetainedFrame retained = new(card: null);
    private SKBitmap? bitmap;

    public void Present(Vector2 pixelSize)
    {
        var info = new SKImageInfo((int)pixelSize.X, (int)pixelSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (bitmap?.Info != info)
        {
            bitmap?.Dispose();
            bitmap = new SKBitmap(info);
        }

        using var canvas = new SKCanvas(bitmap);
        if (!retained.Draw(canvas, pixelSize))
        {
            return;
        }

        var frame =
            SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), info.RowBytes);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Refresh() => retained.Refresh();

    public void Dispose()
    {
        retained.Dispose();
        bitmap?.Dispose();
    }
}
