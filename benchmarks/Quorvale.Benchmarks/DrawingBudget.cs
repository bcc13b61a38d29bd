/*
 * Yields one figure: the median time of the game's own frame divided by the median time in which
 * an SDL renderer draws the same quads. Measure pans the camera over the full island while it
 * times the window's drawing, then lists the pictures and boxes as the pan left them. DrawBare
 * uploads each distinct picture once and times only clearing, copying and presenting that fixed
 * list.
 */
using Quorvale.Desktop;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Game.Framework;
using SDL;
using static SDL.SDL3;

namespace Quorvale.Benchmarks;

/// <summary>Draws the full island, zoomed out and panning, and then has SDL's own renderer draw the same pictures.</summary>
internal static unsafe class DrawingBudget
{
    private const int Frames = 200;
    private const int TextureSide = 128;

    public static IEnumerable<Figure> Measure()
    {
        using var game = FullIsland.Start();
        Camera.Main!.Size = 5.3f;
        using var window = new GameWindow(game.Logger);
        window.Open(Picture.Get("icons/app"));
        // The interval applies to the current OpenGL context, so it is set once the window is
        // open; a wait for the display's refresh would otherwise count as drawing time.
        SDL_GL_SetSwapInterval(0);
        var frame = 0;
        var ours = Timing.WarmMedian(Frames, () =>
        {
            CameraMovement.Instance.Position = MapSpace.Right * MathF.Sin(frame++ / 50f);
            window.Draw();
        });

        var quads = Renderer.ListPictures();
        var bare = DrawBare(quads);
        return [new("drawing a frame / a bare renderer", ours / bare, 1.25, "x", $"{ours:0.0} ms / {bare:0.0} ms, {quads.Count} quads")];
    }

    private static double DrawBare(IReadOnlyList<(Picture Picture, Box Box)> quads)
    {
        var window = SDL_CreateWindow("Bare", (int)Screen.Width, (int)Screen.Height, 0);
        var renderer = SDL_CreateRenderer(window, "opengl");
        // Quads can share a picture, and ToDictionary throws on a repeated key, so duplicates go
        // first.
        var textures = quads.Select(quad => quad.Picture).Distinct().ToDictionary(picture => picture, picture => Upload(renderer, picture));
        var median = Timing.WarmMedian(Frames, () =>
        {
            SDL_RenderClear(renderer);
            foreach (var (picture, box) in quads)
            {
                var target = new SDL_FRect { x = box.X, y = box.Y, w = box.Width, h = box.Height };
                SDL_RenderTexture(renderer, (SDL_Texture*)textures[picture], null, &target);
            }

            SDL_RenderPresent(renderer);
        });
        // Destroying the renderer frees its textures with it.
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        return median;
    }

    private static nint Upload(SDL_Renderer* renderer, Picture picture)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC,
            TextureSide, TextureSide);
        fixed (byte* pixels = picture.ToPixels(TextureSide))
        {
            // The pitch is the bytes in a row: 128 pixels of 4 bytes make 512.
            SDL_UpdateTexture(texture, null, (nint)pixels, TextureSide * 4);
        }

        return (nint)texture;
    }
}
