/*
 * Checks two rules that depend on a player's records. Each test writes record rows into a bare
 * login, builds a PlayerApp from it, and only then fetches the controllers, which read those
 * records. The card test asks DramaCardController for one state; the gallery test runs
 * CgMainTaskController over hand-built slots and reads which of them are active and open.
 */
using Game.Data;
using Game.Data.Queries.Drama;
using Game.Data.Queries.Species;
using Game.Data.Tasks;
using Game.Framework.Repositories;
using Game.Heroes.Drama.Cards;
using Game.Heroes.GCGallery;
using Game.UI.Display;
using Game.User.Drama;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Tasks;
using EState = Game.Heroes.Drama.Cards.DramaCardStateController.EState;

namespace Game.Tests.Heroes;

/// <summary>Which story card can be opened, and which main-task pictures the gallery shows, over the shipped tables.</summary>
public sealed class StoryCardRuleTests
{
    /// <summary>
    /// Stands for a first-rank fish in the gallery test, where it gets two pictures, while Seahorse
    /// gets three.
    /// </summary>
    const int Ember = 300000001;
    const int Seahorse = 304000001;
    const int Pearl = 711000001;

    // Ember's cards: 1 asks for favour 10; 2 for favour 40 and a pearl; 3 for favour 90 and star 2.
    [Theory]
    [InlineData(0, 0, 0, 1, 1, EState.WaitingForUnlock)]
    [InlineData(0, 10, 0, 1, 1, EState.WaitingForBuy)]
    [InlineData(0, 9, 0, 1, 1, EState.WaitingForUnlock)]
    [InlineData(0, 100, 5, 5, 2, EState.WaitingForUnlock)]
    [InlineData(1, 0, 0, 1, 1, EState.Open)]
    [InlineData(1, 40, 0, 1, 2, EState.WaitingForUnlock)]
    [InlineData(1, 40, 1, 1, 2, EState.WaitingForBuy)]
    [InlineData(2, 90, 0, 1, 3, EState.WaitingForUnlock)]
    [InlineData(2, 90, 0, 2, 3, EState.WaitingForBuy)]
    public void Only_the_next_card_can_be_opened_and_only_once_each_of_its_conditions_is_reached(
        int seqId, int favour, int pearls, int star, int cardId, EState expected)
    {
        // The records have to be in the login before PlayerApp is built from it.
        var login = PlayerApp.BareLogin();
        login.Obj.ProtoDict[RecordKeys.DramaHeroes] = Payloads.Rows($"id=1 gid={Ember} d0={favour} d1={seqId}");
        login.Obj.ProtoDict[RecordKeys.Fish] = Payloads.Rows($"id=5 nd=7 fid={Ember} rid=0 lv=1 ep=0 se=0 a={star} t=0 c=0 d9=0");
        login.Obj.ProtoDict[RecordKeys.Goods] = Payloads.Rows($"id=9 gid={Pearl} c={pearls}");
        using var app = new PlayerApp(login: login);
        var files = FileManager.Instance;
        var storyboards = files.GetDataController<DramaHeroStoryboardController>();
        var cards = new DramaCardController(
            new Node("Content"), DramaCardsView.Template(), new SceneObjectsRepository(), null!, app.Player.GetController<PlayerFishController>(),
            app.Player.GetController<PlayerDramaHeroController>(), app.Player.GetController<PlayerGoodsController>(), storyboards,
            files.GetDataController<DramaStoryboardConditionalController>(), files.GetDataController<DramaHeroRewardController>(), null!, "");

        // A card up to seqId is open whatever the favour, and only card seqId + 1 can wait for
        // buying. With seqId 0, card 2 stays locked even at favour 100 with five pearls.
        Assert.Equal(expected, cards.GetState(Ember, storyboards.Get(Ember, cardId).ConditionalId, seqId, cardId));
    }

    /// <summary>
    /// In the last case two records of the same chapter fill four slots, not three or six: 1205
    /// shows closed for record 1203 and open for record 1205, while 1201 and 1203 are not repeated.
    /// </summary>
    [Theory]
    [InlineData(Seahorse, true, "1203", "1201,1203,-")]
    [InlineData(Ember, true, "1305", "1301,1303")]
    [InlineData(Seahorse, false, "1203", "-,-,-")]
    [InlineData(Seahorse, true, "1203,1205", "1201,1203,-,1205")]
    public void The_pictures_of_a_fish_chapter_open_by_step_for_an_owner_and_a_first_rank_fish_has_no_fifth(
        int fish, bool owned, string tasks, string expected)
    {
        var taskIds = tasks.Split(',').Select(int.Parse).ToList();
        // A task id is its chapter times 100 plus the step, so 1203 / 100 = 12. Distinct keeps
        // 1203 and 1205 from adding the rows of chapter 12 twice.
        var chapters = taskIds.Select(id => id / 100).Distinct();
        var rows = chapters.SelectMany(chapter => new[] { 1, 3, 5 }.Select(step => MainTask(chapter * 100 + step, fish))).ToArray();
        var login = PlayerApp.BareLogin();
        login.Obj.ProtoDict[RecordKeys.MainTasks] = Payloads.Rows([.. taskIds.Select(id => $"id={id} d0={id} c=0 se=0 d1=1")]);
        // Without this record the player does not own the fish, and its three pictures are shown
        // but closed.
        if (owned)
            login.Obj.ProtoDict[RecordKeys.Fish] = Payloads.Rows($"id=5 nd=7 fid={fish} rid=0 lv=1 ep=0 se=0 a=1 t=0 c=0 d9=0");
        using var app = new PlayerApp(TestTables.Real().With("main_task", rows), login);

        var popup = UIPopupWindow.Build();
        // Six slots are more than the four the largest case fills, so a spare slot left active
        // would show up in the comparison.
        var slots = Enumerable.Range(0, 6).Select(index => new Node($"Task{index}").Add(new CgMainTaskGcSlot
        {
            btn = new Button(),
            img = new Image(),
            popupWindow = popup,
            disable = new Node("Disable"),
        })).ToList();
        var content = new Node("Content").Holding(slots.Select(slot => slot.Node.Holding(slot.disable)));
        var view = new Node("MainTask").Add(new CgMainTaskGcView { content = content });
        var files = FileManager.Instance;
        // The two lists are the steps with a picture: 1, 3 and 5 in general, 1 and 3 for a
        // first-rank fish.
        new CgMainTaskController(
            app.Player, null!, view, app.Player.GetController<PlayerMainTaskController>(), app.Player.GetController<PlayerFishController>(),
            files.Get<MainTaskObject>(), files.GetDataController<FishDataController>(), [1, 3, 5], [1, 3]).DoStart();

        var shown = slots.Where(slot => slot.Node.Active).Select((slot, index) => slot.IsActive ? "open" : "-").ToList();
        // The ids in expected only say which picture is meant; what is compared is the number,
        // order and state of the active slots.
        Assert.Equal(expected.Split(',').Select(each => each == "-" ? "-" : "open"), shown);
    }

    /// <summary>
    /// Only the task id and the fish differ between rows.
    /// </summary>
    static object MainTask(int taskId, int goodsId) => new
    {
        id = taskId,
        task_id = taskId,
        goods_id = goodsId,
        order_id = 1,
        level = 1,
        duration = 15,
        subject_en = "",
        subject_tw = "",
        subject_cn = "",
        subject_jp = "",
        content_en = "",
        content_tw = "",
        content_cn = "",
        content_jp = "",
        finish_content_en = "",
        finish_content_tw = "",
        finish_content_cn = "",
        finish_content_jp = "",
    };
}
