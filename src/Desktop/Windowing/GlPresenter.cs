using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : Presenter
{
    const int StencilBits = 8;
    const uint RendererName = 0x1F01;

    /// <summary>Must come before the window is made.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null where there is no OpenGL, or where it is better left alone.</summary>
    /// <param name="forced">The presenter that the player asks for, if any.</param>
    public static GlPresenter? TryCreate(SDL_Window* window, bool? forced, out PresenterChoice choice)
    {
        var gl = SDL_GL_CreateContext(window);
        var renderer = gl is null ? null : ReadRenderer();
        choice = PresenterChoice.For(forced, renderer, SDL_GetError() ?? "");
        if (!choice.UsesGl)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX answers every name with some address, and Skia would call the EGL functions that it so seems to find.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlPresenter(window, gl, context);
        choice = new PresenterChoice(false, $"Skia cannot draw through the renderer {renderer}");
        SDL_GL_DestroyContext(gl);
        return null;
    }

    /// <summary>The name that the driver gives itself, such as its graphics card's.</summary>
    static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return (getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName))) ?? "(unnamed)";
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
