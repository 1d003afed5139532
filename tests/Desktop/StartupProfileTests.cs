/*
 * Fills a temporary folder with two profile names and two unrelated files, runs
 * StartupProfile.DeleteOld, and checks which names remain.
 */
namespace Desktop.Tests;

public sealed class StartupProfileTests
{
    [Fact]
    public void The_profiles_that_earlier_builds_left_are_deleted_and_nothing_else()
    {
        var folder = Directory.CreateTempSubdirectory("profiles-");
        try
        {
            foreach (var file in (string[])["startup.profile", "startup-0123456789abcdef.profile", "log.txt", "SVGameSetting.sav"])
                File.WriteAllText(Path.Combine(folder.FullName, file), "kept");

            StartupProfile.DeleteOld(folder.FullName);

            // Ordinal order makes the result independent of enumeration order and puts the capital
            // S before the small l.
            Assert.Equal(["SVGameSetting.sav", "log.txt"], folder.EnumerateFiles().Select(file => file.Name).Order(StringComparer.Ordinal));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
