using System.Net;
using Desktop;
using Desktop.Windowing;
using Engine.Drawing;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;
using SkiaSharp;

return args is [var game] ? Floor.Run(game) : Floor.Usage();

/// <summary>
/// The least that a program like ours does: it opens the game's window, with Skia on the same surface, while an empty
/// Kestrel starts, and shows one line of Chinese text and one picture as the game ships them.
/// </summary>
static class Floor
{
    const string Line = "海港小鎮的魚兒游來游去";

    /// <summary>Prints a line once both stand, and then waits to be killed.</summary>
    /// <param name="game">The folder of the game's release, whose picture pack and title it shows.</param>
    public static int Run(string game)
    {
        var serving = Task.Run(StartKestrel);
        var pictures = PicturePack.Open(Path.Combine(game, "pictures.pack"));
        var svg = File.ReadAllText(Path.Combine(game, "content", "art", "startup", "title_sky.svg"));
        using var picture = pictures.Picture(svg) ?? throw new InvalidOperationException($"The pack lacks the title. {pictures}");
        var shipped = Path.Combine(game, "fonts", "regular.ttc");
        using var face = (File.Exists(shipped) ? SKTypeface.FromFile(shipped) : null)
            ?? SKFontManager.Default.MatchFamily("Noto Sans CJK TC") ?? SKTypeface.Default;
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
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }

    public static int Usage()
    {
        Console.Error.WriteLine("usage: Floor GAME_FOLDER");
        return 2;
    }

    /// <summary>Kestrel on its own, as the game's server runs it, answering every request with an empty reply.</summary>
    static KestrelServer StartKestrel()
    {
        var options = new KestrelServerOptions();
        options.Listen(IPAddress.Loopback, 0);
        var logs = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        var server = new KestrelServer(Options.Create(options), transport, logs);
        server.StartAsync(new Empty(), CancellationToken.None).GetAwaiter().GetResult();
        return server;
    }

    sealed class Empty : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => Task.CompletedTask;

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
