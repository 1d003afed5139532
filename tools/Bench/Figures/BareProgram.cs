using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using SDL;
using static SDL.SDL3;

namespace Bench.Figures;

/// <summary>The least that a program like ours does: it shows an empty OpenGL window while an empty Kestrel starts.</summary>
static unsafe class BareProgram
{
    public const string Option = "--bare";

    const uint ColorBuffer = 0x4000;

    /// <summary>Prints a line once both stand, and then waits to be killed.</summary>
    public static int Run()
    {
        var serving = Task.Run(StartKestrel);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow(
            "Bare", (int)Screen.DesignWidth, (int)Screen.DesignHeight, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"No OpenGL window could be opened: {SDL_GetError()}");
        ((delegate* unmanaged<uint, void>)SDL_GL_GetProcAddress("glClear"))(ColorBuffer);
        SDL_GL_SwapWindow(window);

        using var server = serving.Result;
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
