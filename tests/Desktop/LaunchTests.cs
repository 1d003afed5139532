/*
 * Runs the program as a child process and judges it from outside, by its exit code, its error
 * output and the files it leaves under a temporary data directory. Launches that must fail go
 * through AssertRefused, which waits for the exit; the servers that must run are read from, then
 * terminated. The stores that DamageStores plants have to be in place before the launch that is to
 * refuse them.
 */
using System.Net;
using System.Net.Sockets;

namespace Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the stores, logs or sign-ins
    /// of another.
    /// </summary>
    readonly string data = Directory.CreateTempSubdirectory("launch-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("--data DATA", "no display")]
    [InlineData("--data DATA/file/below", "cannot be written")]
    [InlineData("--data DATA/blocked", "cannot be written")]
    [InlineData("--colour", "--colour")]
    [InlineData("--router ftp://example", "http or https")]
    [InlineData("server --data DATA --port 99999", "99999")]
    [InlineData("server --data DATA --port TAKEN", "TAKEN")]
    [InlineData("server --data DATA --game-port TAKEN", "TAKEN")]
    [InlineData("server --data DATA/empty", "DATA/empty/server/server.db is damaged")]
    [InlineData("server --data DATA/damaged", "DATA/damaged/server/server.db is damaged")]
    public void Bad_input_gets_one_line_and_a_failing_exit(string arguments, string complaint)
    {
        // A plain file here makes DATA/file/below impossible to create, and a directory named
        // log.txt stops the log from being opened as a file.
        File.WriteAllText(Path.Combine(data, "file"), "");
        Directory.CreateDirectory(Path.Combine(data, "blocked", "client", "log.txt"));
        DamageStores();
        // Port 0 lets the system pick a free port, which stays taken until the test ends; Fill
        // puts its number in place of TAKEN.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();

        AssertRefused(Fill(arguments).Split(' '), Fill(complaint));
        // The refusal must not have turned the empty store into a new one.
        Assert.Equal(0, new FileInfo(Path.Combine(data, "empty", "server", "server.db")).Length);

        string Fill(string text) => text.Replace("DATA", data).Replace("TAKEN", $"{((IPEndPoint)squatter.LocalEndpoint).Port}");
    }

    /// <summary>The game starts its own server while its window opens; a store that it cannot use ends it in one line too.</summary>
    [Theory]
    [InlineData("empty")]
    [InlineData("damaged")]
    public void The_game_in_a_window_begins_no_world_over_a_damaged_store(string store)
    {
        DamageStores();
        var file = Path.Combine(data, store, "server", "server.db");
        var before = File.ReadAllBytes(file);
        using var display = new VirtualDisplay(withOpenGl: false);

        AssertRefused(["--data", Path.Combine(data, store)], $"{file} is damaged", display.Name);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task The_server_runs_alone_keeps_a_second_copy_out_and_ends_cleanly()
    {
        using var server = ChildProcess.Tidehaven(display: null, ["server", "--data", data]);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        // The first line that the server prints is its base address, so reading it also waits
        // until there is one to ask.
        using var health = await http.SendAsync(new HttpRequestMessage(HttpMethod.Head, $"{server.ReadLine()}/health"));

        Assert.True(health.IsSuccessStatusCode);
        AssertRefused(["server", "--data", data], "Another copy");
        Assert.Equal((0, ""), server.Terminate());
    }

    [Fact]
    public void A_launch_keeps_the_log_of_the_launch_before_it()
    {
        var log = Path.Combine(data, "server", "log.txt");
        for (var run = 1; run <= 2; run++)
        {
            using var server = ChildProcess.Tidehaven(display: null, ["server", "--data", data]);
            server.ReadLine();
            Assert.Equal((0, ""), server.Terminate());
            // Written only after the server has ended, the mark shows which run's log each file
            // holds.
            File.AppendAllText(log, $"The end of run {run}.\n");
        }

        Assert.EndsWith("The end of run 1.\n", File.ReadAllText(Path.Combine(data, "server", "log.previous.txt")));
        Assert.DoesNotContain("run 1", File.ReadAllText(log));
    }

    [Fact]
    public void Another_deployment_never_shares_the_local_sign_in()
    {
        string[] routers = ["http://127.0.0.1:5001", "http://localhost:5002", "https://a.example", "https://a.example:8443"];
        foreach (var router in routers)
            AssertRefused(["--data", data, "--router", router], "no display");

        // Four routers give three directories: both loopback addresses share one whatever their
        // port, while other hosts are told apart by port, with 443 filled in for plain https.
        Assert.Equal(
            ["client-a.example-443", "client-a.example-8443", "client-localhost"],
            Directory.GetDirectories(data).Select(Path.GetFileName).Order());
    }

    void DamageStores()
    {
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Path.Combine(data, "empty", "server")).FullName, "server.db"), []);
        var damaged = Path.Combine(Directory.CreateDirectory(Path.Combine(data, "damaged", "server")).FullName, "server.db");
        // The text opens with the header of a real SQLite file, so a look at the first 16 bytes
        // alone would not find the damage.
        File.WriteAllText(damaged, "SQLite format 3\0 and then nothing that a store holds");
    }

    static void AssertRefused(string[] arguments, string complaint, string? display = null)
    {
        using var program = ChildProcess.Tidehaven(display, arguments);
        var (code, errors) = program.WaitForExit();
        Assert.NotEqual(0, code);
        // Silence fails as well as a second line, since splitting an empty text yields one empty
        // line without the complaint.
        Assert.Contains(complaint, Assert.Single(errors.Trim().Split('\n')));
    }
}
