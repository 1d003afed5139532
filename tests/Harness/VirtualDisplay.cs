namespace Harness;

/// <summary>An X display of the design size that nobody sees, with a real pointer and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly ChildProcess server;
    string? trail;

    /// <param name="resets">
    /// Resets, as a display does by default, whenever its last client leaves, and keeps a trail of the clients that come
    /// and go for <see cref="Stop"/>.
    /// </param>
    public VirtualDisplay(bool withOpenGl = true, bool resets = false)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Screen.DesignWidth}x{Screen.DesignHeight}x24", "-nolisten", "tcp"];
        arguments = [.. arguments, .. resets ? ["-audit", "4"] : (string[])["-noreset"]];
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

    /// <summary>
    /// Ends the display and tells how many clients it had after each arrival and departure, from its first client on.
    /// </summary>
    public IReadOnlyList<int> Stop()
    {
        // Killed, it has no time to say goodbye to the clients that are still there.
        if (trail is null)
        {
            server.Kill();
            trail = server.WaitForExit().Errors;
        }

        var clients = 0;
        return [.. trail.Split('\n').Where(line => line.Contains(" connected") || line.Contains(" disconnected"))
            .Select(line => clients += line.Contains(" disconnected") ? -1 : 1)];
    }

    public void Dispose()
    {
        trail ??= server.Terminate().Errors;
        server.Dispose();
    }
}
