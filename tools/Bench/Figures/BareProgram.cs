using System.Net;
using Desktop;
using Desktop.Windowing;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging.Abstractions;
using SkiaSharp;

namespace Bench.Figures;

/// <summary>
/// The least that a program like ours does: it opens the game's window, with Skia on the same surface, while an empty
/// Kestrel starts, and shows one line of Chinese text in the game's font and one picture as the game ships it.
/// </summary>
static class BareProgram
{
    public const string Option = "--bare";

    const string Line = "海港小鎮的魚兒游來游去";

    /// <summary>Prints a line once both stand, and then waits to be killed.</summary>
    public static int Run()
    {
        var serving = Task.Run(StartKestrel);
        var pictures = PicturePack.Open(Path.Combine(ChildProcess.GameFolder, "pictures.pack"));
        var svg = File.ReadAllText(Path.Combine(ChildProcess.GameFolder, "content", "art", "startup", "title_sky.svg"));
        using var picture = pictures.Picture(svg) ?? throw new InvalidOperationException($"The pack lacks the title. {pictures}");
        using var face = SKFontManager.Default.MatchFamily("Noto Sans CJK TC") ?? SKTypeface.Default;
        using var font = new SKFont(face, 40);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };

        using var window = new GameWindow(NullLogger.Instance, pictures);
        window.Present((canvas, width, height) =>
        {
            canvas.Clear(SKColors.White);
            canvas.DrawPicture(picture);
            canvas.DrawText(Line, 40, height - 60, SKTextAlign.Left, font, ink);
        });

        using var server = serving.Result;
        using var memory = new MemoryNote(Console.WriteLine);
        Console.WriteLine("ready");
        server.WaitForShutdown();
        return 0;
    }

    static WebApplication StartKestrel()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var server = builder.Build();
        server.Start();
        return server;
    }
}
