/*
 * Tests a scrolling list of fish slots together with its rank filter, its arrows and the busy
 * marks on a slot. GiveFish pushes records into the player's data, and the tests hand them to the
 * list's Marrowin queue, from which slots are built over several frames. The nested FishList
 * supplies the grid and the slot for each record. In the largest test the widgets are wired in a
 * ring: the filter refills the list, a pick moves the arrows, and an arrow step clicks the list.
 */
using Game.Data.Species;
using Game.UI.Buttons;
using Game.UI.FishLists;
using Game.UI.Kit;
using Game.UI.Ranks;
using Game.UI.Slots;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Tests.UI.Widgets;

public sealed class FishListTests : WidgetFixture
{
    [Fact]
    public void A_list_builds_five_slots_a_frame_and_picks_only_the_first_fish()
    {
        var list = Show(FishList.Build());
        List<string> heard = [];
        list.onPick = (id, _) => heard.Add($"pick {id}");
        list.Completed = _ => heard.Add("done");
        GiveFish(12).ForEach(list.Marrowin.Enqueue);

        // LINQ pulls one element at a time, so each count is read right after its own frame.
        // Twelve fish at five a frame give 5, 10 and 12, and a fourth frame adds nothing.
        var built = Enumerable.Range(0, 4).Select(_ => App.Stage.Step()).Select(_ => list.content.Children.Count).ToList();
        list.Pick(1, 300000001);

        Assert.Equal([5, 10, 12, 12], built);
        Assert.Equal(["pick 1", "done"], heard);
        // Out-of-range lookups do not throw: the unknown id 99 gives index 12, the size of the
        // list; position 40 gives the last fish, 12; and position -1 gives the first, 1.
        Assert.Equal((12, 12, 12, 1),
            (list.Marrowin.GetSize(), list.Marrowin.FindIndex(99), list.Marrowin.GetPk(40), list.Marrowin.GetPk(-1)));
    }

    [Fact]
    public void A_click_works_after_the_selected_fish_is_gone()
    {
        var list = Show(FishList.Build());
        GiveFish(3).ForEach(list.Marrowin.Enqueue);
        Play.Click("Fish2");
        // The record goes before its slot, so the list still has fish 2 selected when its data no
        // longer exists. The click on Fish3 has to cope with that.
        App.Player.Get<PlayerFishRecord>().RemoveById(2);
        list.Delete(2);

        Play.Click("Fish3");

        Assert.Equal(3, list.FishEntityId);
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "InBox InTeam")]
    [InlineData(3, "InGuild")]
    public void A_fish_is_marked_with_where_it_is_busy(int id, string marks)
    {
        // The two room numbers are neighbours on either side of the border between InBox and
        // InGuild, so an off-by-one in that comparison fails here. Room 0 earns no mark.
        var fish = GiveFish(3, roomOf: each => each switch { 2 => 1_499_999_999, 3 => 1_500_000_000, _ => 0 });
        // The team's d2=2 refers to fish 2, which is why that fish carries InTeam besides InBox.
        App.Push<PlayerNewTeamUpRecord>("id=1 nd=7 tid=1 d1=0 d2=2 d3=0 d4=0 d5=0 d6=0");
        var slot = Show(BtnFishInfoSlot.Build());

        slot.Show(fish[id - 1]);

        Assert.Equal(marks, string.Join(' ', slot.status.Node.Children.Where(mark => mark.Active).Select(mark => mark.Name)));
    }

    [Fact]
    public void The_player_filters_by_rank_picks_a_fish_and_steps_on_with_the_arrows()
    {
        GiveFish(14, roomOf: id => id % 4 == 0 ? 5 : 0);
        var (list, filter, portrait, name) =
            (FishList.Build(), PlayerFishRecordFilter.Build(), Ui.Image(), Ui.Label(style: TextStyle.Heading));
        var arrows = UIController.Build(Ui.Shape(Theme.Water, portrait).Pad(60, 20));
        var abilities = FishAbilityComponent.Build();
        var side = Ui.Column(arrows.Height(220), name.Named("Picked"), abilities, UIPressedController.Build());
        Show(Ui.Stack(Ui.Backdrop("startup/curtain_island"),
            Ui.Window("Fish Box", Ui.Row(Ui.Tabbed(filter, list).Grow(), side.Width(350))).Large()));

        // The old slots are removed before the new records are queued, and the arrows get the new
        // count so that they step within the filtered list.
        filter.OnUpdate = fish =>
        {
            list.RemoveAll();
            list.Marrowin.SetSortedRecord(fish);
            arrows.SetMax(fish.Count);
        };
        list.onPick = (id, goodsId) =>
        {
            (portrait.Sprite, name.Text) = (FishCard.PictureOf(goodsId), $"Fish {id}");
            abilities.SetDph($"{id * 120}");
            // Without raise: false the arrows would report this change through OnUpdate, which
            // clicks the list, which picks again.
            arrows.SetDefault(list.Marrowin.FindIndex(id), raise: false);
        };
        arrows.OnUpdate = index => list.OnClick(list.Find(list.Marrowin.GetPk(index))!);
        // The handlers are attached before the filter starts and selects a tab, since its first
        // update is what fills the list.
        filter.DoStart();
        filter.SetCurrentSelect(0);
        Play.Click("Fish3").Picture("fish-list");
        // Keeps the slot of fish 6 to show, after the tab change, that the list reuses the same
        // object instead of building another.
        var kept = list.Find(6);

        Play.Click("Tab2").Click("Fish6").Click("Next").WaitForText("Picked", "Fish 7").Picture("fish-list-by-rank");

        // Ids 5 to 8 are the SR fish among fourteen, as 11 to 14 start again at R. Next then leads
        // from 6 to 7, and the frame must have moved with it.
        Assert.Equal(["Fish5", "Fish6", "Fish7", "Fish8"], list.content.Children.Select(slot => slot.Name));
        Assert.Same(kept, list.Find(6));
        Assert.Equal([7], list.content.FindAllBelow<BtnFishInfoSlot>().Where(IsFramed).Select(slot => slot.Id));

        static bool IsFramed(BtnFishInfoSlot slot) => RankArt.ChosenCards.Contains(slot.rankBackgroundTextures.body.Sprite);
    }

    sealed class FishList : FishAdultScrollContainer
    {
        public static FishList Build()
        {
            var grid = Ui.Grid(4).Gap(4);
            // The same grid is what the scroll view moves and what the list fills, so the two must
            // not be given different nodes.
            return Ui.Scroll(grid).Node.Add(new FishList { content = grid });
        }

        protected override void Create(PlayerFishRecordDef record, FishDef def)
        {
            // The slot is kept under the record's id and may be one built earlier, so the click
            // handler and the contents are set again on each call.
            var slot = Place(record.Id, () => BtnFishInfoSlot.Build().Named($"Fish{record.Id}"));
            slot.OnClick = OnClick;
            slot.Show(record);
        }
    }
}
