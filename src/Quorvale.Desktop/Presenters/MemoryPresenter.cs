using Quorvale.Engine.Drawing;
using SkiaSharp;

namespace Quorvale.Desktop;

/// <summary>
/// Draws on the processor, for machines without OpenGL or whose OpenGL itself draws on the processor. The window's surface
/// keeps its pixels between frames, so a frame copies onto it and sends to the display only the boxes that changed.
/// </summary>
internal sealed unsafe class MemoryPresenter(SDL_Window* window) : IPresenter
{
    private readonly RetainedFrame retained = new(card: null) { WindowKeepsFrame = true };
    private SDL_Rect[] rects = [];
    private SKBitmap? bitmap;

    public void Present(Vector2 pixelSize)
    {
        var info = new SKImageInfo((int)pixelSize.X, (int)pixelSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (bitmap?.Info != info)
        {
            bitmap?.Dispose();
            bitmap = new SKBitmap(info);
            retained.Refresh();
        }

        using var canvas = new SKCanvas(bitmap);
        if (!retained.Draw(canvas, pixelSize))
        {
            return;
        }

        var target = SDL_GetWindowSurface(window);
        if (target is null)
        {
            // The window could not take the frame, so the next one goes on it whole.
            retained.Refresh();
            return;
        }

        var boxes = retained.Presented;
        if (rects.Length < boxes.Count)
        {
            rects = new SDL_Rect[boxes.Count];
        }

        var frame =
            SDL_CreateSurfaceFrom(info.Width, info.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, bitmap.GetPixels(), info.RowBytes);
        fixed (SDL_Rect* first = rects)
        {
            for (var i = 0; i < boxes.Count; i++)
            {
                first[i] = new SDL_Rect { x = boxes[i].Left, y = boxes[i].Top, w = boxes[i].Width, h = boxes[i].Height };
                SDL_BlitSurface(frame, &first[i], target, &first[i]);
            }

            SDL_UpdateWindowSurfaceRects(window, first, boxes.Count);
        }

        SDL_DestroySurface(frame);
    }

    public void Refresh() => retained.Refresh();

    public void Dispose()
    {
        retained.Dispose();
        bitmap?.Dispose();
    }
}
