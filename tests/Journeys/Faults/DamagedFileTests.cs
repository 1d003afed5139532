/*
 * Checks what a launch does with data files that were cut in half or overwritten with noise. Each
 * test quits the game, has Damage rewrite the files matching a pattern, launches again, and ends
 * with AssertKept searching the set-aside files for the damaged bytes. The byte arrays from Damage
 * link these steps, so it has to run between the quit and the next launch. Damaged saves or
 * settings may cost a new sign-in or agreement but not the town, while an unreadable sign-in leads
 * to a choice between recovery code and new town.
 */
using Engine.Services;
using Game.Framework.Saves;
using Game.Startup;
using Game.Startup.LoginService;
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

        // The first round only truncates, the second also fills with noise. Bytes from both rounds
        // are collected, so copies set aside in the first must survive the second.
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
    [InlineData("*.secret", "the code")]
    [InlineData("device.key", "the code")]
    [InlineData("velmora*.secret", "a new town")]
    [InlineData("device.key", "a new town")]
    public void A_sign_in_that_cannot_be_read_is_kept_and_the_player_chooses_between_the_code_and_a_new_town(
        string pattern, string choice)
    {
        using var game = Journey.InTown();
        // Name and code are fetched while the account can still be read; after the damage the test
        // has no other source for them.
        var username = Account.Username!;
        var code = IssueRecoveryCode(game);
        var damaged = Damage(game.Quit(), pattern, noisy: false);
        var newcomer = game.Server.PrepareNewcomer("Second");

        // Until the player has chosen, each launch asks again, and nobody is enrolled in the old one's place.
        foreach (var launch in (int[])[1, 2])
        {
            game.Launch().WaitFor("SignInLost/EnterCode");
            Assert.Contains(username, game.TextOf("SignInLost/Message"));
            // Only the first launch is quit again; the second stays at the question for the choice
            // below.
            if (launch == 1)
            {
                game.Picture("sign-in-lost");
                game.Quit();
            }
        }

        if (choice == "the code")
        {
            game.Click("SignInLost/EnterCode").WaitForText("Binding/Username", username);
            game.Fill("Binding/Code", code).Click("Binding/Confirm");
            game.WaitForTown();
            Assert.Equal(game.PlayerId, Player.Instance.NinId);
        }
        else
        {
            // A new town may open directly or by way of the sign-in, so the wait accepts both and
            // the room's absence decides whether to sign in.
            game.Click("SignInLost/NewTown").WaitUntil(
                () => GameRoom.Existing is not null || game.Sees("LoginScene/Portal"), "the town or the sign-in");
            if (GameRoom.Existing is null)
                game.SignIn();
            game.WaitForTown();
            Assert.Equal(newcomer, Player.Instance.NinId);
        }

        AssertKept(game.Relaunch(), damaged);
        Assert.False(game.Sees("SignInLost/EnterCode"));
    }

    /// <summary>The code that the settings page shows, fetched as it fetches it.</summary>
    static string IssueRecoveryCode(Journey game)
    {
        var form = new Dictionary<string, string> { ["username"] = Account.Username!, ["password"] = Account.Password! };
        var issued = Http.Post(game.Server.RouterAddress + LoginConstants.AccountRecoveryCode, form);
        game.WaitUntil(() => issued.IsDone);
        return WebJson.Read(issued.Text, WebReplies.Default.RecoveryCodeModel)!.code;
    }

    static SVPlayerInfo Account => SaveManager.Instance.GetSaveData<SVPlayerInfo>();

    static List<byte[]> Damage(Journey game, string pattern, bool noisy)
    {
        var files = Directory.GetFiles(game.DataFolder, pattern, SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // Integer division: a 101-byte file keeps its first 50 bytes. Noise replaces that half
            // at the same length, and the fixed seed repeats it on each run.
            var half = File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)];
            if (noisy)
                new Random(1).NextBytes(half);
            File.WriteAllBytes(file, half);
        }

        return [.. files.Select(File.ReadAllBytes)];
    }

    static void Enter(Journey game)
    {
        game.Launch().WaitUntil(() => GameRoom.Existing is not null || Reachable("TosScene/Agree") || Reachable("LoginScene/Portal"),
            "the town, the terms or the sign-in");

        // The accepted terms are kept with the settings.
        if (Reachable("TosScene/Agree"))
            game.Click("TosScene/Agree").Click("TosScene/Confirm").WaitUntil(() => GameRoom.Existing is not null || Reachable("LoginScene/Portal"), "the town or the sign-in");
        if (GameRoom.Existing is null)
            game.SignIn();
        game.WaitForTown();
    }

    /// <summary>
    /// A node counts only when NodeQuery finds a point on it; merely existing in the tree is not
    /// enough.
    /// </summary>
    static bool Reachable(string path) => NodeQuery.Matching(path).Any(node => NodeQuery.PointOn(node) is not null);

    static void AssertKept(Journey game, List<byte[]> damaged)
    {
        // The query is lazy, so the files are read again for each damaged array, and arrays are
        // matched by content.
        var kept = Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories).Select(File.ReadAllBytes);
        Assert.All(damaged, bytes => Assert.Contains(bytes, kept));
        Assert.Contains(game.Stage.Log.Lines, line => line.Contains("could not be read and was moved to"));
    }
}
