using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : Presenter
{
    const int StencilBits = 8;

    /// <summary>Must come before the window is made.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers every name with some address, and Skia would call the EGL functions that it so seems to find.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlPresenter(window, gl, context);
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public override void SetVSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public override void Dispose()
    {
        base.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    protected override SKSurface CreateTarget(Resolution size)
    {
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, frameBuffer);
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    protected override SKSurface CreateOffscreen(SKImageInfo info) => SKSurface.Create(context, budgeted: true, info);

    protected override void Show()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }
}
