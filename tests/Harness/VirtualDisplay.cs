namespace Harness;

/// <summary>An X display of the design size that nobody sees, with a real pointer and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess server;

    public VirtualDisplay(bool withOpenGl = true)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Screen.DesignWidth}x{Screen.DesignHeight}x24", "-nolisten", "tcp", "-noreset"];
        server = new ChildProcess("Xvfb", withOpenGl ? arguments : [.. arguments, "-extension", "GLX"]);
        Name = ":" + server.ReadLine();
    }

    public string Name { get; }

    /// <summary>There is no window manager to hand out the keyboard.</summary>
    public void FocusWindow(string title) => Do("search", "--sync", "--onlyvisible", "--name", title, "windowfocus");

    /// <summary>Clicks at a position of the game's screen space.</summary>
    public void Click(Vector2 point) =>
        Do("mousemove", $"{(int)point.X}", $"{(int)(Screen.DesignHeight - point.Y)}", "click", "1");

    public void Do(params string[] commands)
    {
        using var tool = new ChildProcess("xdotool", commands, ("DISPLAY", Name));
        if (tool.WaitForExit() is (not 0, var errors))
            throw new InvalidOperationException($"xdotool {string.Join(' ', commands)} failed: {errors}");
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
    }
}
