/*
 * Lets Skia draw straight into the pixels of an SDL surface, which Show blits to the window's own
 * surface. The Skia target only borrows that memory, so it must be disposed before the frame is
 * destroyed.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Skia drawing into memory, which is then copied to the window.</summary>
sealed unsafe class RasterPresenter(SDL_Window* window) : Presenter
{
    SDL_Surface* frame;

    public override void SetVSync(bool on) => SDL_SetWindowSurfaceVSync(window, on ? 1 : 0);

    public override void Dispose()
    {
        base.Dispose();
        SDL_DestroySurface(frame);
    }

    protected override SKSurface CreateTarget(Resolution size)
    {
        // Present has already disposed the Skia surface over these pixels.
        SDL_DestroySurface(frame);
        frame = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
        return SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
    }

    protected override SKSurface CreateOffscreen(SKImageInfo info) => SKSurface.Create(info);

    protected override void Show()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }
}
