/*
 * Exercises preferences, protected secrets and local notifications against files in a temporary
 * folder, made for each test and deleted after it. A test writes through the engine, in places
 * changes the files by hand, and calls Relaunch, which closes the Stage and opens another on the
 * same folder and clock, so that what is read next shows what the files kept. Relaunch replaces
 * the `stage` field, so tests must go through the field and fetch services again instead of
 * keeping the old ones.
 */
using Engine.Headless;
using Engine.Services;
using Microsoft.AspNetCore.DataProtection;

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
        // The text breaks off inside a name and cannot be parsed, so the default of 7 is returned
        // and not the 2 saved before.
        Assert.Equal(7, Preferences.GetInt("quality", 7));
        Assert.Equal("{\"quality", File.ReadAllText(Path.Combine(folder, "preferences.json.damaged")));
    }

    [Fact]
    public void Only_a_changed_preference_is_written()
    {
        var file = Path.Combine(folder, "preferences.json");
        Preferences.SetString("language", "ja");
        // With the file gone, writing the same value again would bring it back and be noticed; a
        // different value must write it.
        File.Delete(file);
        Preferences.SetString("language", "ja");
        Assert.False(File.Exists(file));

        Preferences.SetString("language", "en");
        Relaunch();
        Assert.Equal("en", Preferences.GetString("language"));
    }

    /// <summary>A key read ahead of the launch, as the game reads it, is the one the launch would read.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_secret_needs_its_device_key_which_only_the_owner_can_read(bool openedAhead)
    {
        var secrets = Path.Combine(folder, "protected");
        ProtectedStorage.Write("account", "kelp-forest");
        Relaunch(openedAhead);
        Assert.Equal("kelp-forest", ProtectedStorage.Read("account"));
        Assert.DoesNotContain("kelp-forest"u8.ToArray(), File.ReadAllBytes(Path.Combine(secrets, "account.secret")));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(secrets));

            // Each file too, and one that an older version left readable by all is closed on the next launch.
            var loose = Path.Combine(secrets, "loose.secret");
            File.WriteAllText(loose, "");
            // The bits are octal 644: read and write for the owner, read for group and others.
            File.SetUnixFileMode(loose, (UnixFileMode)0b110_100_100);
            Relaunch(openedAhead);
            ProtectedStorage.Write("other", "reef");
            // The path is paired with the mode so that a failure names the file.
            foreach (var file in Directory.GetFiles(secrets, "*", SearchOption.AllDirectories))
                Assert.Equal((file, UnixFileMode.UserRead | UnixFileMode.UserWrite), (file, File.GetUnixFileMode(file)));
        }

        // Without the key that sealed it the secret cannot be read again, but a new one can be
        // written and outlives the next launch.
        File.Delete(Path.Combine(secrets, "device.key"));
        Relaunch(openedAhead);
        Assert.Null(ProtectedStorage.Read("account"));
        Assert.True(ProtectedStorage.HasDamagedCopy("account"));
        ProtectedStorage.Write("account", "tide-pool");
        Relaunch(openedAhead);
        Assert.Equal("tide-pool", ProtectedStorage.Read("account"));
    }

    /// <summary>Each way a secret's file can go wrong: it is set aside, and a new one can be written in its place.</summary>
    [Theory]
    [InlineData("changed")]
    [InlineData("renamed")]
    [InlineData("cut short")]
    [InlineData("not a secret")]
    [InlineData("key of the wrong length")]
    public void A_secret_that_no_longer_opens_is_set_aside(string damage)
    {
        var secrets = Path.Combine(folder, "protected");
        ProtectedStorage.Write("account", "kelp-forest");
        ProtectedStorage.Write("other", "reef");
        var file = Path.Combine(secrets, "account.secret");
        var content = File.ReadAllBytes(file);
        switch (damage)
        {
            case "changed":
                // One flipped bit in the last byte must be enough for the file to be refused.
                content[^1] ^= 1;
                File.WriteAllBytes(file, content);
                break;
            case "renamed":
                // An intact secret, sealed with the same key but for `other`: it must not open as
                // `account`, so the name has to count in opening it.
                File.Move(Path.Combine(secrets, "other.secret"), file, overwrite: true);
                break;
            case "cut short":
                File.WriteAllBytes(file, content[..20]);
                break;
            case "not a secret":
                // Plain text must not be handed back as though it had been unsealed.
                File.WriteAllText(file, "kelp-forest");
                break;
            case "key of the wrong length":
                // Here the key is damaged and not the secret, which is set aside all the same.
                File.WriteAllBytes(Path.Combine(secrets, "device.key"), new byte[16]);
                break;
        }

        Relaunch();
        Assert.Null(ProtectedStorage.Read("account"));
        Assert.True(ProtectedStorage.HasDamagedCopy("account"));
        ProtectedStorage.Write("account", "tide-pool");
        Relaunch();
        Assert.Equal("tide-pool", ProtectedStorage.Read("account"));
    }

    /// <summary>
    /// Secrets that earlier versions sealed with the web framework's key ring are read through it once, and sealed again
    /// with the device's key, whether the launch reads them ahead or not; one whose ring is gone is set aside.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_secret_of_an_earlier_version_is_read_once_through_its_key_ring(bool openedAhead)
    {
        var secrets = Path.Combine(folder, "protected");
        var keys = Path.Combine(secrets, "keys");
        // The application name and, below, the protector's purpose take part in what data
        // protection will open, so they must equal what the engine asks for.
        var ring = DataProtectionProvider.Create(new DirectoryInfo(keys), setup => setup.SetApplicationName("ProtectedStorage"));
        File.WriteAllBytes(Path.Combine(secrets, "account.secret"), ring.CreateProtector("account").Protect("kelp-forest"u8.ToArray()));
        // The file name is escaped, `sign%20in`, while the purpose is the plain name `sign in`.
        File.WriteAllBytes(Path.Combine(secrets, "sign%20in.secret"), ring.CreateProtector("sign in").Protect("reef"u8.ToArray()));
        // Sealed for the purpose `elsewhere`, so it cannot be opened as `lost` even while the ring
        // is there.
        File.WriteAllBytes(Path.Combine(secrets, "lost.secret"), ring.CreateProtector("elsewhere").Protect("sand"u8.ToArray()));

        Relaunch(openedAhead);
        Assert.Equal("kelp-forest", ProtectedStorage.Read("account"));
        Assert.Equal("reef", ProtectedStorage.Read("sign in"));
        Assert.Null(ProtectedStorage.Read("lost"));
        Assert.True(ProtectedStorage.HasDamagedCopy("lost"));

        // Sealed again with the device's key, they no longer need the ring.
        Directory.Delete(keys, recursive: true);
        Relaunch(openedAhead);
        Assert.Equal("kelp-forest", ProtectedStorage.Read("account"));
        Assert.Equal("reef", ProtectedStorage.Read("sign in"));

        // Without its ring, a secret that was not sealed again cannot be read.
        File.Copy(Path.Combine(secrets, "lost.secret.damaged"), Path.Combine(secrets, "lost.secret"));
        Relaunch(openedAhead);
        Assert.Null(ProtectedStorage.Read("lost"));
        // Looking for the old ring must not create a new one.
        Assert.False(Directory.Exists(keys));
    }

    [Fact]
    public void Notifications_show_when_due_and_skip_the_time_the_game_was_closed()
    {
        var service = LocalNotifications.Current;
        service.RegisterChannel(new("0", "System", "System"));
        service.Schedule(new("Soon", "", Time.LocalNow.AddSeconds(2)), "0");
        service.Schedule(new("Missed", "", Time.LocalNow.AddHours(1)), "0");
        // First due an hour ago and repeated daily, so its next times are 23, 47, 71, 95 and 119
        // hours from now.
        service.Schedule(new("Daily", "", Time.LocalNow.AddHours(-1), repeat: TimeSpan.FromDays(1)), "0");
        service.Cancel(service.Schedule(new("Cancelled", "", Time.LocalNow.AddSeconds(1)), "0"));
        stage.Run(5);
        Assert.Equal([("Soon", "")], stage.Host.Notifications);

        stage.Clock.Advance(TimeSpan.FromDays(3));
        Relaunch();
        // 72 hours on, `Missed` is dropped and `Daily` is next due at hour 95, which is why the
        // step below shows nothing.
        Assert.Single(LocalNotifications.Current.Scheduled);
        stage.Step();
        Assert.Empty(stage.Host.Notifications);
        stage.Clock.Advance(TimeSpan.FromDays(1));
        stage.Step(2);
        // Hour 96 is past 95, so it shows once; the three times that passed while the game was
        // closed are not made up. The host came with the new stage, so `Soon` is not in its list.
        Assert.Equal([("Daily", "")], stage.Host.Notifications);

        stage.App.SetPaused(true);
        // Hour 120 is past 119, and the reminder has to show although the app is paused.
        stage.Clock.Advance(TimeSpan.FromDays(1));
        stage.App.RunPaused();
        Assert.Equal(2, stage.Host.Notifications.Count);
    }

    void Relaunch(bool openingAhead = false)
    {
        stage.Dispose();
        if (openingAhead)
            ProtectedStorage.OpenAhead(folder);
        // The old clock is handed on, so that time advanced by a test carries over; with a new
        // one, the reminders saved in the folder would be judged by another time.
        stage = new Stage(folder, stage.Clock);
    }
}
