using Engine.Headless;
using Engine.Services;

namespace Engine.Tests.Services;

public sealed class StorageTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("storage-").FullName;
    Stage stage;

    public StorageTests() => stage = new Stage(folder);

    public void Dispose()
    {
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Preferences_survive_a_relaunch_and_a_damaged_file_is_set_aside()
    {
        Preferences.SetInt("quality", 2);
        Relaunch();
        Assert.Equal(2, Preferences.GetInt("quality"));

        File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"quality");
        Relaunch();
        Assert.Equal(7, Preferences.GetInt("quality", 7));
        Assert.Equal("{\"quality", File.ReadAllText(Path.Combine(folder, "preferences.json.damaged")));
    }

    [Fact]
    public void Only_a_changed_preference_is_written()
    {
        var file = Path.Combine(folder, "preferences.json");
        Preferences.SetString("language", "ja");
        File.Delete(file);
        Preferences.SetString("language", "ja");
        Assert.False(File.Exists(file));

        Preferences.SetString("language", "en");
        Relaunch();
        Assert.Equal("en", Preferences.GetString("language"));
    }

    /// <summary>A key ring opened ahead of the launch, as the game opens it, is the one the launch would open.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_secret_needs_its_key_ring_which_only_the_owner_can_open(bool openedAhead)
    {
        var keys = Path.Combine(folder, "protected", "keys");
        ProtectedStorage.Write("account", "kelp-forest");
        Relaunch(openedAhead);
        Assert.Equal("kelp-forest", ProtectedStorage.Read("account"));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(keys));

            // Each file too, and one that an older version left readable by all is closed on the next launch.
            var loose = Path.Combine(folder, "protected", "loose.secret");
            File.WriteAllText(loose, "");
            File.SetUnixFileMode(loose, (UnixFileMode)0b110_100_100);
            Relaunch(openedAhead);
            ProtectedStorage.Write("other", "reef");
            foreach (var file in Directory.GetFiles(Path.Combine(folder, "protected"), "*", SearchOption.AllDirectories))
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        }

        Directory.Delete(keys, recursive: true);
        Relaunch(openedAhead);
        Assert.Null(ProtectedStorage.Read("account"));
    }

    [Fact]
    public void Notifications_show_when_due_and_skip_the_time_the_game_was_closed()
    {
        var service = LocalNotifications.Current;
        service.RegisterChannel(new("0", "System", "System"));
        service.Schedule(new("Soon", "", Time.LocalNow.AddSeconds(2)), "0");
        service.Schedule(new("Missed", "", Time.LocalNow.AddHours(1)), "0");
        service.Schedule(new("Daily", "", Time.LocalNow.AddHours(-1), Repeat: TimeSpan.FromDays(1)), "0");
        service.Cancel(service.Schedule(new("Cancelled", "", Time.LocalNow.AddSeconds(1)), "0"));
        stage.Run(5);
        Assert.Equal([("Soon", "")], stage.Host.Notifications);

        stage.Clock.Advance(TimeSpan.FromDays(3));
        Relaunch();
        Assert.Single(LocalNotifications.Current.Scheduled);
        stage.Step();
        Assert.Empty(stage.Host.Notifications);
        stage.Clock.Advance(TimeSpan.FromDays(1));
        stage.Step(2);
        Assert.Equal([("Daily", "")], stage.Host.Notifications);

        stage.App.SetPaused(true);
        stage.Clock.Advance(TimeSpan.FromDays(1));
        stage.App.RunPaused();
        Assert.Equal(2, stage.Host.Notifications.Count);
    }

    void Relaunch(bool openingAhead = false)
    {
        stage.Dispose();
        if (openingAhead)
            ProtectedStorage.OpenAhead(folder);
        stage = new Stage(folder, stage.Clock);
    }
}
