using System.Runtime.CompilerServices;
using Engine.Drawing;
using Microsoft.Extensions.Logging;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The native window, drawn through OpenGL where a graphics card runs it and in memory elsewhere.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    const string Title = "Tidehaven";
    const int IconSize = 128;

    static readonly Resolution Smallest = new(640, 360);
    static readonly Resolution[] UsualSizes =
        [new(960, 540), new(1280, 720), new(1600, 900), new(1920, 1080), new(2560, 1440), new(3840, 2160)];

    readonly SDL_Window* window;
    readonly Presenter presenter;

    /// <exception cref="LaunchException">There is no display.</exception>
    public GameWindow(ILogger log, PicturePack pictures)
    {
        var forced = PresenterChoice.Forced(Environment.GetEnvironmentVariable(PresenterChoice.Setting));
        var icon = Task.Run(() => DrawIcon(pictures));
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "game.tidehaven");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A frame drawn in memory is copied to the window as it is; through OpenGL, which may itself run on the processor,
        // the copy would cost a hundred megabytes and some thirty threads.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        // Left to itself, SDL would fall back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("There is no display to open a window on. Is DISPLAY or WAYLAND_DISPLAY set?");

        var accelerated = TryOpenGl(forced, out window, out var choice);
        if (accelerated is not null)
        {
            presenter = accelerated;
        }
        else
        {
            if (window is not null)
                LetGoOfOpenGl(window);
            window = Create(0);
            presenter = window is not null
                ? new RasterPresenter(window)
                : throw new LaunchException($"No window could be opened: {SDL_GetError()}");
        }

        log.LogInformation("{Choice}", choice);
        SDL_SetWindowMinimumSize(window, Smallest.Width, Smallest.Height);
        SetIcon(icon.Result);
        SDL_ShowWindow(window);
        ReadSize();
        VSync = true;
    }

    public Resolution PixelSize { get; private set; }

    public IReadOnlyList<Resolution> Resolutions
    {
        get
        {
            var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window));
            var whole = desktop is null ? PixelSize : Scaled(new Resolution(desktop->w, desktop->h), desktop->pixel_density);
            return [.. UsualSizes.Where(size => size.Width < whole.Width && size.Height < whole.Height), whole];
        }
    }

    public bool FullScreen => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool VSync
    {
        get;
        set => presenter.SetVSync(field = value);
    }

    public int TargetFrameRate { get; set; } = 60;

    public float RenderScale { get; set; } = 1;

    public bool ShowsPixels => true;

    float UnitsPerPoint => SDL_GetWindowPixelDensity(window) / Screen.Density;

    public void SetResolution(Resolution size, bool fullScreen)
    {
        // Resolutions are in pixels; on a high-density screen a window is sized in larger points.
        var points = Scaled(size, 1 / SDL_GetWindowPixelDensity(window));
        SDL_SetWindowFullscreen(window, fullScreen);
        SDL_SetWindowSize(window, points.Width, points.Height);
    }

    /// <summary>Shows a frame that <paramref name="draw"/> paints on a canvas of the width and height given to it.</summary>
    public void Present(Action<SKCanvas, int, int> draw) => presenter.Present(PixelSize, RenderScale, draw);

    public void Dispose()
    {
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        PixelSize = new Resolution(Math.Max(width, 1), Math.Max(height, 1));
    }

    internal Vector2 ToScreen(float x, float y) => new(x * UnitsPerPoint, Screen.Height - y * UnitsPerPoint);

    internal void SetTextEntry(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(window);
            return;
        }

        var (corner, size) = (new Vector2(field.X, Screen.Height - field.Top) / UnitsPerPoint, field.Size / UnitsPerPoint);
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &place, 0);
        SDL_StartTextInput(window);
    }

    /// <summary>While the player is elsewhere, flashes the window and puts the news in its title.</summary>
    internal void CallForAttention(string news)
    {
        if (SDL_GetKeyboardFocus() == window)
            return;
        SDL_SetWindowTitle(window, $"{Title}: {news}");
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    internal void RestoreTitle() => SDL_SetWindowTitle(window, Title);

    /// <summary>At the design size, enlarged on a high-density screen and shrunk to fit a small one.</summary>
    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / Screen.DesignWidth, room.h / Screen.DesignHeight));
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)(Screen.DesignWidth * scale), (int)(Screen.DesignHeight * scale), flags);
    }

    static GlPresenter? TryOpenGl(bool? forced, out SDL_Window* window, out PresenterChoice choice)
    {
        window = null;
        if (forced is false)
        {
            choice = PresenterChoice.For(forced, renderer: null);
            return null;
        }

        GlPresenter.Request();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null)
            return GlPresenter.TryCreate(window, forced, out choice);
        choice = PresenterChoice.For(forced, renderer: null, SDL_GetError() ?? "");
        return null;
    }

    /// <summary>
    /// A driver that draws on the processor keeps its threads and memory for as long as the display is open, so the
    /// display is opened anew. A connection of our own keeps an X server from resetting in between.
    /// </summary>
    static void LetGoOfOpenGl(SDL_Window* window)
    {
        using var hold = DisplayHold.Take();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"The display could not be opened again: {SDL_GetError()}");
    }

    static Resolution Scaled(Resolution size, float factor) =>
        new(Maths.RoundToInt(size.Width * factor), Maths.RoundToInt(size.Height * factor));

    static SKBitmap DrawIcon(PicturePack pictures)
    {
        var svg = File.ReadAllText(Path.Combine(Commands.ContentFolder, "art", "ui", "fish.svg"));
        using var recorded = pictures.Picture(svg);
        return recorded is null ? DrawIconFromText(svg) : DrawIcon(recorded);
    }

    /// <summary>
    /// Only a build whose pack lacks the icon reads its text. Kept apart, so that a launch that finds it in the pack
    /// never loads the SVG reader's three libraries (some 0.7 MB of their files' pages stayed in a town).
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static SKBitmap DrawIconFromText(string svg)
    {
        using var reader = new SKSvg();
        return DrawIcon(reader.FromSvg(svg) ?? throw new LaunchException("The window's icon holds no drawing."));
    }

    static SKBitmap DrawIcon(SKPicture picture)
    {
        var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    void SetIcon(SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
        bitmap.Dispose();
    }
}
