using Game.Town.Root;
using Game.User;

namespace Journeys.Faults;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("SVPlayerInfo.sav")]
    [InlineData("*.sav")]
    [InlineData("preferences.json")]
    [InlineData("SVPlayerInfo.secret")]
    public void Damaged_files_are_set_aside_each_time_and_the_player_keeps_the_town(string pattern)
    {
        using var game = Journey.InTown();
        Engine.Services.Preferences.SetInt("kept", 1);
        List<byte[]> damaged = [];

        foreach (var noisy in (bool[])[false, true])
        {
            damaged.AddRange(Damage(game.Quit(), pattern, noisy));
            Enter(game);
            Engine.Services.Preferences.SetInt("kept", 1);
            Assert.Equal(game.PlayerId, Player.Instance.NinId);
        }

        AssertKept(game.Relaunch(), damaged);
    }

    [Theory]
    [InlineData("*.secret")]
    [InlineData("key-*.xml")]
    public void Secrets_that_cannot_be_read_are_kept_and_the_game_can_be_begun_anew(string pattern)
    {
        using var game = Journey.InTown();
        var damaged = Damage(game.Quit(), pattern, noisy: false);
        game.Server.PrepareNewcomer("Second");

        Enter(game);

        AssertKept(game.Relaunch(), damaged);
    }

    static List<byte[]> Damage(Journey game, string pattern, bool noisy)
    {
        var files = Directory.GetFiles(game.DataFolder, pattern, SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var half = File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)];
            if (noisy)
                new Random(1).NextBytes(half);
            File.WriteAllBytes(file, half);
        }

        return [.. files.Select(File.ReadAllBytes)];
    }

    static void Enter(Journey game)
    {
        game.Launch().WaitUntil(() => GameRoom.Existing is not null || game.Sees("LoginScene/Portal"), "the town or the sign-in");
        if (GameRoom.Existing is null)
            game.SignIn();
        game.WaitForTown();
    }

    static void AssertKept(Journey game, List<byte[]> damaged)
    {
        var kept = Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories).Select(File.ReadAllBytes);
        Assert.All(damaged, bytes => Assert.Contains(bytes, kept));
        Assert.Contains(game.Stage.Log.Lines, line => line.Contains("could not be read and was moved to"));
    }
}
