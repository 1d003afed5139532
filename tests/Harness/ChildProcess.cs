using System.Diagnostics;

namespace Harness;

/// <summary>A program that a test runs. It is killed, at the latest, when disposed.</summary>
public sealed class ChildProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    readonly Task<string> errors;

    /// <param name="environment">A variable without a value is removed.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>Where the game is built beside the tests, or published beside the tools.</summary>
    public static string GameFolder
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(own.Parent!.Parent!.FullName, "Desktop", own.Name);
        }
    }

    /// <summary>The real program, as built beside the tests, on the given display or on none.</summary>
    public static ChildProcess Tidehaven(string? display, IEnumerable<string> arguments, params (string, string?)[] environment)
    {
        var program = Path.Combine(GameFolder, "Tidehaven.dll");
        // A test that forces a presenter on its own window must not force it on a game that another test launches beside it.
        return new ChildProcess("dotnet", [program, .. arguments],
            [("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("TIDEHAVEN_PRESENTER", null), .. environment]);
    }

    /// <summary>One of the programs under tools/, as built beside the tests.</summary>
    public static ChildProcess Tool(string name, params string[] arguments)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var program = Path.Combine(Repository.Root, "artifacts", "bin", name, configuration, name + ".dll");
        return new ChildProcess("dotnet", [program, .. arguments]);
    }

    /// <summary>All that it prints from here until it ends.</summary>
    public string ReadToEnd() => process.StandardOutput.ReadToEnd();

    /// <summary>Ends it at once, without a chance to tidy up.</summary>
    public void Kill() => process.Kill();

    public string ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult()
        ?? throw new InvalidOperationException($"The program ended without a word. Its errors: {WaitForExit().Errors}");

    public (int Code, string Errors) WaitForExit() => process.WaitForExit(Patience)
        ? (process.ExitCode, errors.GetAwaiter().GetResult())
        : throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

    /// <summary>Asks it to end, as closing its window or its terminal does.</summary>
    public (int Code, string Errors) Terminate()
    {
        using var signal = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
