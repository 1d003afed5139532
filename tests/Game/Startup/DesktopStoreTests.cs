/*
 * Checks when achievements are met, and how the desktop store's manager and module behave with and
 * without a store. TaskOf builds one achievement task for the current player, and SeasonedPlayer
 * fills that player with the records the rules count. The manager tests use a stage instead, where
 * FakeStore answers at once in place of a real store.
 */
using Game.Data;
using Game.Data.Queries.Species;
using Game.Startup.DesktopStore;
using Game.Startup.DesktopStore.Achievements;
using Game.Startup.Portal.Modules;
using Game.UI.Kit;
using Game.User;
using Game.User.Chapters;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Social;
using static Game.Startup.DesktopStore.Achievements.SteamAchievementFactory;

namespace Game.Tests.Startup;

/// <summary>The desktop store's manager, and the rules of its achievements.</summary>
public sealed class DesktopStoreTests
{
    /// <summary>
    /// The second number is the highest threshold that SeasonedPlayer's records satisfy, so a
    /// change to those rows has to be matched here.
    /// </summary>
    [Theory]
    [InlineData(EId.ACHIEVEMENT_STAGE_PROGRESS, 20)]
    [InlineData(EId.ACHIEVEMENT_HIGH_LEVEL, 1)]
    [InlineData(EId.ACHIEVEMENT_EARLY_LEVEL, 1)]
    [InlineData(EId.ACHIEVEMENT_ADVANCED_FISH, 1)]
    [InlineData(EId.ACHIEVEMENT_TOP_RANK_FISH, 1)]
    [InlineData(EId.ACHIEVEMENT_FRIEND_COUNT, 1)]
    [InlineData(EId.ACHIEVEMENT_FIVE_STAR_FISH, 2)]
    [InlineData(EId.ACHIEVEMENT_HERO_STORIES, 1)]
    public void A_rule_is_met_up_to_what_the_player_has_and_reports_once(EId id, int most)
    {
        using var app = SeasonedPlayer();
        List<string> reported = [];
        var task = TaskOf(id, most + 1);
        task.onCompelted += reported.Add;
        // One more than the player has is not met, and nothing is reported.
        Assert.False(task.Execute());

        // One met threshold is enough, whatever its place in the list. Two of these are met, yet
        // the id is reported a single time.
        task.SetRequiredCount([most + 1, most, 0]);

        Assert.True(task.Execute());
        Assert.Equal([$"{id}"], reported);
    }

    [Theory]
    [InlineData(EId.ACHIEVEMENT_ADVANCED_FISH)]
    [InlineData(EId.ACHIEVEMENT_TOP_RANK_FISH)]
    [InlineData(EId.ACHIEVEMENT_FRIEND_COUNT)]
    [InlineData(EId.ACHIEVEMENT_FIVE_STAR_FISH)]
    [InlineData(EId.ACHIEVEMENT_HERO_STORIES)]
    public void A_player_with_nothing_does_not_even_meet_a_threshold_of_zero(EId id)
    {
        using var app = new PlayerApp();

        // For these rules a count of 0 does not satisfy a threshold of 0: there has to be
        // something to count.
        Assert.False(TaskOf(id, 0).Execute());
    }

    [Fact]
    public void A_set_needs_every_fish_in_either_form_and_alone_is_met_when_empty()
    {
        using var app = SeasonedPlayer();

        // The player holds 301010001 and not 301000001, and still completes the set, so the other
        // form of a fish counts. Fish 302000001 is held in neither form, which fails the second
        // set.
        Assert.True(TaskOf(EId.ACHIEVEMENT_FISH_SET_1, 300000001, 301000001).Execute());
        Assert.False(TaskOf(EId.ACHIEVEMENT_FISH_SET_2, 300000001, 302000001).Execute());
        // An empty list means "nothing missing" for a set but "no threshold reached" for a
        // counting rule.
        Assert.True(TaskOf(EId.ACHIEVEMENT_FISH_SET_3).Execute());
        Assert.False(TaskOf(EId.ACHIEVEMENT_HIGH_LEVEL).Execute());
        Assert.Contains("Invalid steamId", Assert.Throws<ArgumentException>(() => TaskOf((EId)12)).Message);
    }

    [Fact]
    public void A_new_player_has_none_of_the_listed_achievements()
    {
        using var app = new PlayerApp(login: ServerLogin.OfNewcomer(_ => { }));
        // The real content folder is mounted so that the shipped achievement list is tested. An
        // enum value without an entry in that list fails here too, as Find's result is used
        // unchecked.
        Assets.Mount(new FolderSource(Repository.Content));
        var list = SteamAchievementDataMgr.Load();

        Assert.All(Enum.GetValues<EId>(), id => Assert.False(TaskOf(id, list.Find($"{id}")!.requiredCount).Execute()));
    }

    [Fact]
    public void The_first_manager_stays_and_gets_nothing_without_a_store()
    {
        using var stage = new Stage();
        var first = stage.Spawn(
            new OmbraSteamManager { mode = OmbraSteamManager.EMode.Prod, steamAppId = 1, steamAppIdProd = 2 });
        var second = stage.Spawn(new OmbraSteamManager());

        // The step lets both managers start before the module looks for a store. Without one it
        // logs an error and leaves the user id at 0 and the ticket null.
        stage.Step().ExpectError("not initialised", new VelmoraSteamModule { IntroMain = null! }.DoStart);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, OmbraSteamManager.Instance);
        // Mode Prod selects steamAppIdProd, hence 2 and not 1.
        Assert.Equal((2ul, 0ul, null), (first.GetSteamAppId(), first.GetSteamUserId(), first.Ticket));
    }

    [Fact]
    public void A_store_gives_the_module_its_ticket_and_a_field_its_keyboard()
    {
        using var game = Driver.Blank();
        var manager = game.Stage.Spawn(new OmbraSteamManager { Store = new FakeStore() });
        var field = Ui.TextInput().With(new SteamDeckIME());
        game.Stage.Add(Ui.Canvas(Depth.Screen, field));

        new VelmoraSteamModule { IntroMain = null! }.DoStart();
        game.Click("Input");

        // The ticket is the hex text of the bytes reported as written: AB and 00 from a count of
        // 2, whatever the buffer's size. The field holds what the keyboard returned.
        Assert.Equal(("AB00", "Enter Text 256"), (manager.Ticket, field.Text));
    }

    static SteamAchievementTaskBase TaskOf(EId id, params int[] counts) =>
        Create(id, Player.Instance, new($"{id}", counts, ""), FileManager.Instance.GetDataController<FishDataController>());

    static PlayerApp SeasonedPlayer()
    {
        var app = new PlayerApp();
        app.Push<PlayerCompassRecord>("nd=7 cpid=2 lvid=9 tid=1 t=60 v=0 c=0 d1=60 d2=0 d3=30");
        app.Push<PlayerFishRecord>(Fish(1, 300000001, stars: 5), Fish(2, 301010001, stars: 5), Fish(3, 308000001, stars: 4));
        // Of these three rows one counts as a friend; the player's own id and -1 do not.
        app.Push<PlayerFriendsRecord>(Friend(101), Friend(PlayerApp.NinId), Friend(-1));
        // One of the two heroes counts towards the stories, the one whose d1 reaches 6.
        app.Push<PlayerDramaHeroRecord>("id=1 gid=300000001 d0=0 d1=6", "id=2 gid=308000001 d0=0 d1=5");
        return app;

        static string Fish(int id, int kind, int stars) => $"id={id} nd=7 fid={kind} rid=0 lv=1 ep=0 se=0 a={stars} t=0 c=0 d9=0";

        static string Friend(int target) => $"id=1 nd=7 d0=0 tnd={target} nk=Bo lv=1 at=0 uid=x t=0";
    }

    sealed class FakeStore : IDesktopStore
    {
        public ulong UserId => 1;

        public void RequestAuthTicket(byte[] buffer, Action<int> onWritten)
        {
            // Just the first byte is set; the second of the two reported bytes keeps its initial
            // 0.
            buffer[0] = 0xAB;
            onWritten(2);
        }

        public void OpenStorePage(ulong appId) => throw new NotSupportedException();

        public void ShowKeyboard(string prompt, int maxLength, string text, Action<string> onEntered) =>
            onEntered($"{prompt} {maxLength}");
    }
}
