/*
 * Checks when red-point badges light up and when they go out again, for a player app that is
 * logged in as a newcomer. The constructor puts the red-point system on the stage, Add hangs a
 * badge on a node of its own, and Shown brings system and stage up to date before it reads the
 * badge's number. The tests change player records directly and compare what Shown returns
 * afterwards. The test runner makes a new instance for each test, so app and system are not shared
 * between them, and Dispose ends the app.
 */
using Game.UI.Badges;
using Game.UI.Badges.Lobby;
using Game.UI.Badges.Models;
using Game.UI.Badges.Nodes;
using Game.UI.Badges.Tree;
using Game.User.Events;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Profile;
using Game.User.Tasks;
using Game.User.Visitors;

namespace Game.Tests.UI.Badges;

public sealed class GameBadgeTests : IDisposable
{
    readonly PlayerApp app = new(login: ServerLogin.OfNewcomer());
    readonly GameRedPointSystem system = GameRedPointSystem.Build();

    public GameBadgeTests() => app.Stage.Add(system);

    [Fact]
    public void Every_badge_can_count_for_a_newcomer_and_only_the_free_things_are_lit()
    {
        // No badge is built for these three lobby values. Enum.GetValues picks up the remaining
        // ones, so a value added to an enum later is tested without a change here.
        ERedPointLobby[] withoutRule = [ERedPointLobby.Fishing, ERedPointLobby.BattlePassTask, ERedPointLobby.BattlePass2];
        RedPointAbstractNode[] badges =
        [
            .. Enum.GetValues<ERedPointLobby>().Except(withoutRule).Select(value => new RedPointLobbyNode(value)),
            .. Enum.GetValues<ERedPointTask>().Select(value => new RedPointTaskNode(value)),
            .. Enum.GetValues<ERedPointSocial>().Select(value => new RedPointSocialNode(value)),
            .. Enum.GetValues<ERedPointGuild>().Select(value => new RedPointGuildNode(value)),
            .. Enum.GetValues<ERedPointEvent>().Select(value => new RedPointEventNode(value)),
            .. Enum.GetValues<ERedPointSpawner>().Select(value => new RedPointSpawnerNode(value)),
            .. Enum.GetValues<ERedPointExhibition>().Select(value => new RedPointExhibitionNode(value)),
            new RedPointShopNode(), new RedPointNewbieTaskDailyNode(day: 1), new RedPointWorldTravelDailyNode(),
            new BattlePassTaskNode(),
            new RedPointEventSignInNode(ERedPointService.SignIn) { eventId = [1] },
            new RedPointSignInNode(ERedPointLobby.Daily30),
        ];

        // ToList puts the whole set of badges on the stage before the first one is read; without
        // it each badge would be added and read in turn. Distinct merges equal names from
        // different enums, and Order makes the result independent of the order above.
        var lit = badges.Select(Add).ToList().Where(badge => Shown(badge) > 0).Select(badge => $"{badge.NodeEnum}");

        // A newcomer has a welcome letter, a request, the first day's callers and a task to claim.
        Assert.Equal(
            ["ApplyFor", "Cooperator", "Daily30", "Gift", "Mail", "NewArena", "RacingGame", "Social", "Task", "Visitor"], lit.Distinct().Order());
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(8, 1)]
    public void A_task_to_claim_lights_the_button_at_once_and_its_tab_above_level_7(int level, int tabCount)
    {
        // Both badges exist before the level and the task change, so this covers the update of
        // live badges and not just their first count.
        var (button, tab) = (Add(new RedPointLobbyNode(ERedPointLobby.Task)), Add(new RedPointTaskNode(ERedPointTask.Daily)));
        app.Player.GetPlayerInfo().Level = level;

        app.Player.Get<PlayerDailyTaskRecord>().Dict.Values.First().Status = TaskStates.Completed;

        Assert.Equal((1, tabCount), (Shown(button), Shown(tab)));
    }

    [Fact]
    public void Badges_go_out_when_their_cause_ends()
    {
        RedPointAbstractNode[] badges =
        [
            Add(new RedPointLobbyNode(ERedPointLobby.Event)),
            Add(new RedPointSocialNode(ERedPointSocial.Visitor)),
            Add(new RedPointSocialNode(ERedPointSocial.Cooperator)),
        ];
        // The variable keeps the record stored under key 1, so that its state can be moved on to
        // Done below.
        var task = app.Player.Get<PlayerEventTaskRecord>().Dict[1] = new PlayerTaskEventRecord { State = TaskStates.Completed };
        var visit = app.Push<PlayerVisitRecord>("nd=1 tnd=2 nk=Bo lv=1 at=0 t=50000").Get(2);
        Assert.Equal([1, 1, 1], badges.Select(Shown));

        var profile = app.Player.Get<PlayerProfileRecord>().Get(app.Player.NinId);
        (task.State, profile.CopFishCoin, profile.CopGoldCoin) = (TaskStates.Done, 1, 1);
        // The newcomer has callers besides the visit pushed above, so each visit must expire
        // before the visitor badge can go out.
        foreach (var each in app.Player.Get<PlayerVisitRecord>().Dict.Values)
            each.ExpiredSeconds = 60;

        Assert.Equal([0, 0, 0], badges.Select(Shown));
    }

    [Fact]
    public void A_fish_that_has_all_its_materials_lights_the_fish_box()
    {
        var button = Add(new RedPointLobbyNode(ERedPointLobby.Spawner));
        var tab = Add(new RedPointSpawnerNode(ERedPointSpawner.Evolution));
        var evolution = Game.Data.FileManager.Instance.Get<Game.Data.Species.FishAdvanceObject>()
            .Get(app.Player.Get<PlayerFishRecord>().Dict.Values.First().FishId);

        // Slots that need nothing are skipped. The tab is checked before each delivery, so it must
        // stay dark until the last material has arrived. The ids start at 900 plus the slot, which
        // keeps the rows apart, and fish go to a different record than other goods.
        foreach (var slot in Enumerable.Range(0, evolution.Size()).Where(slot => evolution.GetCountById(slot) > 0))
        {
            Assert.Equal(0, Shown(tab));
            var row = $"id={900 + slot} gid={evolution.GetGoodsIdById(slot)} c={evolution.GetCountById(slot)}";
            if (Common.Goods.GoodsConverter.IsFish(evolution.GetGoodsIdById(slot)))
                app.Push<PlayerFishCellRecord>(row);
            else
                app.Push<PlayerGoodsRecord>(row);
        }

        Assert.Equal((1, 1), (Shown(tab), Shown(button)));
    }

    public void Dispose() => app.Dispose();

    RedPointAbstractNode Add(RedPointAbstractNode badge)
    {
        app.Stage.Add(new Node().Badged(badge));
        return badge;
    }

    /// <summary>
    /// The system updates first and the stage steps after it, so the display is read with the new
    /// count. A badge without a display, or with an inactive image, counts as 0; otherwise its text
    /// must be a whole number or int.Parse throws.
    /// </summary>
    int Shown(RedPointAbstractNode badge)
    {
        system.DoUpdate();
        app.Stage.Step();
        return badge.redPointDisplayImp is { displayImage.Active: true } display ? int.Parse(display.displayText!.Text) : 0;
    }
}
