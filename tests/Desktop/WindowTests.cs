using System.Diagnostics;
using Server;

namespace Desktop.Tests;

/// <summary>The real program in a real window, worked with a real pointer and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    readonly string data = Directory.CreateTempSubdirectory("window-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>The virtual display's OpenGL runs on the processor, so it is drawn in memory unless told otherwise.</summary>
    [Theory]
    [InlineData(true, "gl", "drawn through OpenGL")]
    [InlineData(true, null, "drawn in memory and copied to the window, because the OpenGL renderer llvmpipe")]
    [InlineData(false, null, "drawn in memory and copied to the window, because OpenGL is not available")]
    public void A_newcomer_clicks_and_types_their_way_into_the_town(bool withOpenGl, string? presenter, string drawn)
    {
        var (agree, accept, portal, field, confirm) = Rehearse();
        using var display = new VirtualDisplay(withOpenGl);
        using var game = ChildProcess.Tidehaven(display.Name, ["--data", data],
            ("LANG", "en_US.UTF-8"), ("LC_ALL", null), ("TIDEHAVEN_PRESENTER", presenter));

        WaitForScene("LoginScene", game);
        Assert.Contains(drawn, ReadLog());
        display.FocusWindow("Tidehaven");
        WaitForScene("TosScene", game);
        Thread.Sleep(1000);
        display.Click(agree);
        Thread.Sleep(500);
        display.Click(accept);
        WaitForScene("NamingScene", game, meanwhile: () => display.Click(portal));
        WaitForScene("FarmScene", game, meanwhile: () =>
        {
            Thread.Sleep(1000);
            display.Click(field);
            Thread.Sleep(1000);
            display.Do("key", "ctrl+a", "type", "Marinax");
            display.Do("key", "BackSpace");
            display.Click(confirm);
            Thread.Sleep(1000);
        });

        var (code, errors) = game.Terminate();
        Assert.Equal(0, code);
        Assert.DoesNotContain("error:", errors);
        if (OperatingSystem.IsLinux())
        {
            // The sign-in's keys and secrets are the player's alone.
            var secrets = Directory.GetFiles(Path.Combine(data, "client", "protected"), "*", SearchOption.AllDirectories);
            Assert.Contains(secrets, file => file.EndsWith(".secret", StringComparison.Ordinal));
            foreach (var file in secrets)
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        }

        using var server = LocalServer.Start(
            new ServerOptions { DataFolder = Path.Combine(data, "server"), ContentFolder = Repository.Content });
        Assert.Equal("Marina", server.Read(Assert.Single(server.PlayerIds), player => player.Nickname));
    }

    /// <summary>
    /// Where OpenGL runs on the processor, the game closes its display and opens it again. A display that resets when its
    /// last client leaves refuses clients while it resets, so the game must never leave it without one.
    /// </summary>
    [Fact]
    public void The_window_opens_on_a_display_that_resets_when_its_last_client_leaves()
    {
        using var display = new VirtualDisplay(resets: true);
        // Another test may have asked this process for OpenGL, which the game would then keep.
        using (var game = ChildProcess.Tidehaven(display.Name, ["--data", data], ("TIDEHAVEN_PRESENTER", null)))
        {
            WaitForScene("LoginScene", game);
            Assert.Contains("because the OpenGL renderer llvmpipe",
                ReadLog().Split('\n').FirstOrDefault(line => line.Contains("Frames are drawn")) ?? ReadLog());
            var clients = display.Stop();
            Assert.True(clients.Count > 0 && !clients.Contains(0), $"The display was left alone: {string.Join(' ', clients)}");
        }
    }

    /// <summary>Finds out on the headless host where the widgets will be.</summary>
    static (Vector2 Agree, Vector2 Accept, Vector2 Portal, Vector2 Field, Vector2 Confirm) Rehearse()
    {
        using var game = Journey.Prepare(termsAccepted: false).Launch();
        var agree = game.Reach("TosScene/Agree");
        game.Click("TosScene/Agree");
        var accept = game.Reach("TosScene/Confirm");
        game.Click("TosScene/Confirm").WaitUntilGone("TosScene");
        var portal = game.Reach("LoginScene/Portal");
        game.SignIn();
        return (agree, accept, portal, game.Reach("Naming/Name"), game.Reach("Naming/Confirm"));
    }

    void WaitForScene(string scene, ChildProcess game, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!ReadLog().Contains($"The scene {scene} is loaded."))
        {
            if (game.HasExited)
                Assert.Fail($"The program ended before {scene}: {game.WaitForExit().Errors}");
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(90), $"{scene} never came:\n{ReadLog()}");
            meanwhile?.Invoke();
            Thread.Sleep(300);
        }
    }

    string ReadLog()
    {
        var path = Path.Combine(data, "client", "log.txt");
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
