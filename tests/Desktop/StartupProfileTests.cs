using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Desktop.Tests;

public sealed class StartupProfileTests
{
    static readonly Module Core = typeof(object).Module;
    static readonly Module Program = typeof(Commands).Module;
    static readonly Module Tests = typeof(StartupProfileTests).Module;

    [Fact]
    public void Each_build_has_a_profile_of_its_own()
    {
        var name = StartupProfile.NameFor([Program, Core]);
        Assert.Equal(name, StartupProfile.NameFor([Program, Core]));
        Assert.Matches(@"^startup-[0-9a-f]{16}\.profile$", name);
        // Any module built anew, or another runtime, makes another build.
        Assert.NotEqual(name, StartupProfile.NameFor([Tests, Core]));
        Assert.NotEqual(name, StartupProfile.NameFor([Program, Tests]));
        Assert.NotEqual(name, StartupProfile.NameFor([Program]));
    }

    [Fact]
    public void The_profiles_of_other_builds_are_deleted_and_this_builds_is_kept()
    {
        var folder = Directory.CreateTempSubdirectory("profiles-");
        try
        {
            var name = StartupProfile.NameFor(StartupProfile.ProgramModules);
            string[] others = ["startup.profile", "startup-0123456789abcdef.profile"];
            foreach (var file in others.Append(name).Append("log.txt"))
                File.WriteAllText(Path.Combine(folder.FullName, file), "recorded");

            Assert.Equal(name, StartupProfile.Claim(folder.FullName, StartupProfile.ProgramModules));
            Assert.Equal(["log.txt", name], folder.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal));
            Assert.Equal("recorded", File.ReadAllText(Path.Combine(folder.FullName, name)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void What_loads_once_the_profile_has_ended_is_left_out_of_it()
    {
        var folder = Directory.CreateTempSubdirectory("profile-");
        try
        {
            StartupProfile.Start(folder.FullName, [Tests]);
            Assert.Equal("mail", WhileRecorded());
            StartupProfile.End();
            Assert.Equal("ping", AfterwardsOnly());

            var profile = File.ReadAllBytes(Path.Combine(folder.FullName, StartupProfile.NameFor([Tests])));
            Assert.True(Names(profile, "System.Net.Mail"), "The profile names no library loaded while it recorded.");
            Assert.False(Names(profile, "System.Net.Ping"), "The profile names a library loaded after it ended.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Two libraries that nothing else here loads, each loaded by compiling a method of its own.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static string WhileRecorded() => new System.Net.Mail.MailAddress("mail@example.com").User;

    [MethodImpl(MethodImplOptions.NoInlining)]
    static string AfterwardsOnly()
    {
        using var ping = new System.Net.NetworkInformation.Ping();
        return "ping";
    }

    static bool Names(byte[] profile, string library) => profile.AsSpan().IndexOf(Encoding.UTF8.GetBytes(library)) >= 0;
}
