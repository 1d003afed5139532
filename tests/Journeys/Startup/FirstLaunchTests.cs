/*
 * Covers the road from the first launch to the town: download, sign-in, naming, and what a later
 * launch may skip. The tests prepare a fresh game or start from a town and quit, and then relaunch
 * the same game so that its saved data and content cache carry over. Log lines count the
 * downloads, and the server's player list shows whether a name was accepted.
 */
using System.Runtime.CompilerServices;
using Game.Framework.Localisation;
using Game.Framework.Saves;
using Game.Framework.Sound;
using Game.Startup.Intro;
using Game.Startup.Title;
using Game.User;
using Server;
using static Game.Framework.Localisation.LangEntity;

namespace Journeys.Startup;

public sealed class FirstLaunchTests
{
    [Fact]
    public void A_newcomer_downloads_signs_in_and_is_named_and_the_next_launch_needs_no_help()
    {
        using var game = Journey.Prepare().Launch();
        // Stops while the download is under way, once the progress text has moved on from its zero
        // reading.
        game.WaitMidRequest(() => game.SeesText(" MB/") && !game.SeesText("0 MB/")).Picture("intro-download", settle: 0);
        game.WaitFor("LoginScene/Portal").Picture("login");
        Assert.Equal("BGM_Title", SoundProvider.Instance.CurrentMusic);
        // Only a weak reference is kept, taken while the title is up, so that the test itself does
        // not keep the node alive.
        var title = TitleNode();

        game.SignIn().WaitFor("Naming").Picture("naming");
        game.Click("Naming/Confirm").WaitFor("Dialog/Content").Picture("naming-empty").Click("Dialog/Confirm");
        game.Fill("Naming/Name", "Admin").Click("Naming/Confirm").Click("Dialog/Confirm");
        // Neither the empty name nor "Admin" may create a player; both end in a dialog.
        Assert.Empty(game.Server.PlayerIds);

        var name = game.Click("Naming/Random").TextOf("Naming/Name");
        // A rolled name is three joined words, each a capital followed by at least one small
        // letter, as in "RedSeaGull".
        Assert.Matches("^([A-Z][a-z]+){3}$", name);
        game.Picture("naming-rolled").Click("Naming/Confirm");
        game.WaitForTown();
        Assert.Equal(name, game.FromServer(player => player.Nickname));
        Assert.False(game.Sees("Title/Logo"));

        // Nothing holds the title's figures in the town.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects that were waiting for a finalizer can be freed only by a collection after it has
        // run, hence the second pass.
        GC.Collect();
        Assert.False(title.TryGetTarget(out _));

        var downloads = Downloads(game);
        game.Quit().Launch().WaitFor("WelcomeBack").Picture("login-returning", settle: 0);
        game.WaitForTown();
        Assert.Equal((game.PlayerId, name), (Player.Instance.NinId, Player.Instance.GetPlayerInfo().Nickname));
        // The log carries on across launches, so a count that stays at 1 means that the second
        // launch downloaded nothing.
        Assert.Equal((1, 1), (downloads, Downloads(game)));
        Assert.Equal("VE", SaveManager.Instance.GetSaveData<SVPlayerInfo>().BindingType);
    }

    [Fact]
    public void A_large_download_waits_for_the_players_word()
    {
        using var game = Journey.Prepare().Launch();
        // The scene's builder is replaced before the intro is built. With automatic download off
        // and a limit of 0, the size of the content cannot let it through unasked.
        Builders.Current.AddScene("IntroScene", () => IntroScreen.Build(autoDownload: false, autoDownloadMegaByte: 0));

        game.WaitFor("DownloadPrompt").Picture("intro-prompt", settle: 2);
        Assert.Matches(@"needs \d+\.\d+ MB of", game.TextOf("DownloadPrompt/Message"));
        // The table's absence shows that no content was fetched before the player agreed.
        Assert.False(Assets.Exists("tables/data.txt"));

        game.Click("DownloadPrompt/Download").WaitFor("LoginScene/Portal");
    }

    [Fact]
    public void A_name_that_the_server_refuses_can_be_changed_once_the_button_unlocks()
    {
        using var game = Journey.Prepare().Launch().SignIn();
        var taken = game.Server.Read(101, neighbour => neighbour.Nickname);

        game.Fill("Naming/Name", taken).Click("Naming/Confirm").WaitFor("Bubble");
        // Entered right after the refusal, while the button is still locked, so this acceptable
        // name must not get through yet.
        game.Fill("Naming/Name", "Admin of fish").Press(Key.Enter).Wait(1);
        Assert.Empty(game.Server.PlayerIds);

        // After the further wait the same text is confirmed without retyping, so the field must
        // have kept it.
        game.Wait(5).Click("Naming/Confirm");
        Assert.Equal("Admin of fish", game.WaitForTown().FromServer(player => player.Nickname));
    }

    [Fact]
    public void A_damaged_bundle_in_the_cache_is_downloaded_again()
    {
        using var game = Journey.InTown().Quit();
        // Reversing the bytes damages the bundle but keeps its length, so a check of the size
        // alone would not notice.
        foreach (var bundle in Directory.GetFiles(Path.Combine(game.DataFolder, "content")))
            File.WriteAllBytes(bundle, [.. File.ReadAllBytes(bundle).Reverse()]);

        game.Launch().WaitForTown();

        // One download belongs to the first visit to the town and one to the repair.
        Assert.Equal(2, Downloads(game));
    }

    [Theory]
    [InlineData(LanguageType.Tw)]
    [InlineData(LanguageType.Cn)]
    [InlineData(LanguageType.Jp)]
    public void The_road_speaks_the_saved_language_from_the_first_frame(LanguageType language)
    {
        // The content outage stops the first launch at a panel, early enough to store the language
        // and quit before any sign-in.
        using var game = Journey.Prepare(options => options with { Outages = Outage.Content }).Launch();
        game.WaitFor("DownloadFailed");
        LocalizationUtils.Store(language);

        game.Quit().Launch().WaitFor("DownloadFailed").Picture($"intro-{language}");
        // English text would contain small Latin letters, so finding none shows that the panel is
        // translated. Capitals are still allowed.
        Assert.DoesNotMatch("[a-z]", game.TextOf("DownloadFailed"));
        game.Server.Outages = Outage.None;

        game.Click("DownloadFailed/Retry");
        game.SignIn().Click("Naming/Random").Picture($"naming-{language}").Click("Naming/Confirm");
        Assert.DoesNotMatch("[a-z]", game.WaitForTown().FromServer(player => player.Nickname));
    }

    static int Downloads(Journey game) => game.Stage.Log.Lines.Count(line => line == "start auto download");

    // Apart, so that no local of the test holds the node.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Node> TitleNode() => new(TitleBackdrop.Instance.Node);
}
