/*
 * Builds a fish box over the town from the filter, list, arrow, stepper and banner widgets, then
 * plays it with the player's own fish. FishBox.Show wires them together: the filter fills the
 * list, a pick in the list updates the portrait, name and arrows, and an arrow step picks in the
 * list. FishList supplies the slots, named after the fish's record id so that the journey can
 * click them. The take-out button only notes the chosen id, which the journey checks at the end.
 */
using Game.Data;
using Game.Data.Queries.Catalogue;
using Game.Data.Species;
using Game.Framework.Repositories;
using Game.UI.Buttons;
using Game.UI.Dialogs;
using Game.UI.FishLists;
using Game.UI.Kit;
using Game.UI.Scrolling;
using Game.UI.Slots;
using Game.User.Fish;
using Server.Players;

namespace Journeys.Widgets;

/// <summary>The fish box is not in the game yet: a stand-in over the town is built from the widgets that it will use.</summary>
public sealed class FishBoxJourneys
{
    const int TakeOutDialog = 16;
    const int SrTab = 2;

    // Two of rank R, two of SR and one of SSR.
    static readonly int[] Kinds = [300000001, 301000001, 304000001, 305000001, 308000001];

    [Fact]
    public void The_players_own_fish_are_filtered_picked_stepped_through_and_taken_out()
    {
        using var game = Journey.InTown(player =>
        {
            foreach (var kind in Kinds)
                player.AddFish(kind);
        });
        var box = FishBox.Show(game);
        // Keeps the two SR kinds in the order the record holds them, and the list must show its
        // slots in that same order.
        var sr = Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.Where(fish => fish.FishId is 304000001 or 305000001)
            .ToList();
        var (first, second) = (NameOf(sr[0].FishId), NameOf(sr[1].FishId));

        game.Click($"Tab{SrTab}").Click($"Fish{sr[0].Id}").WaitForText("Picked", first).Picture("fish-box-sr");
        Assert.Equal(sr.Select(fish => $"Fish{fish.Id}"), box.list.content.Children.Select(slot => slot.Name));

        // The arrows stop at the last fish of the tab.
        game.Click("Next").WaitForText("Picked", second).Click("Next").Wait(.3f).WaitForText("Picked", second);
        // A single held press must repeat its step for the count to get past 3.
        game.Hold("More", 1).WaitUntil(() => box.count.Value > 3, "the stepper to speed up");

        var banner = game.Reach("Banner");
        game.Drag(banner, banner - new Vector2(200, 0)).WaitUntil(() => box.banner.CurrentIndex == 1, "the next page");

        game.Click("TakeOut").WaitFor("Dialog/Picture").Picture("fish-box-take-out").Click("Dialog/Confirm");
        game.WaitUntilGone("Dialog");
        Assert.Equal([sr[1].Id], box.takenOut);
    }

    static string NameOf(int goodsId) => FileManager.Instance.GetDataController<GoodsController>().Get(goodsId).StrName;

    sealed class FishBox
    {
        public required FishList list;
        public required UIPressedController count;
        public required BannerWidget banner;
        public List<int> takenOut = [];

        public static FishBox Show(Journey game)
        {
            var (list, filter, picked) = (FishList.Build(), PlayerFishRecordFilter.Build(), Ui.Label(style: TextStyle.Heading));
            var portrait = Ui.Image();
            var arrows = UIController.Build(Ui.Shape(Theme.Water, portrait).Pad(60, 20));
            var count = UIPressedController.Build(min: 1, max: 99);
            var banner = BannerWidget.Build([.. new[] { "island", "reef" }.Select(Page)]);
            var takeOut = Ui.Button("Take out", Tone.Warn).Named("TakeOut");
            var side = Ui.Column(arrows.Height(200), picked.Named("Picked"), count, takeOut);
            game.Stage.Add(Ui.Canvas(Depth.Popup, Ui.Window("Fish Box", Ui.Row(
                Ui.Column(Ui.Tabbed(filter, list).Grow(), banner.Height(120)).Grow(), side.Width(350))).Large()));

            var box = new FishBox { list = list, count = count, banner = banner };
            // Runs on each change of filter. The old slots go first, then the sorted records fill
            // the list, and the arrows get the new count so that they stop at its last fish.
            filter.OnUpdate = fish =>
            {
                list.RemoveAll();
                list.Marrowin.SetSortedRecord(fish);
                arrows.SetMax(fish.Count);
            };
            // A pick moves the arrows to the fish's index without raising their update; otherwise
            // the update would click the list again and lead back here.
            list.onPick = (id, goodsId) =>
            {
                (portrait.Sprite, picked.Text) = (FishCard.PictureOf(goodsId), NameOf(goodsId));
                arrows.SetDefault(list.Marrowin.FindIndex(id), raise: false);
            };
            // Turns an index into a record key and then into that key's slot. The lookup is taken
            // to succeed, so each sorted record needs a slot in the list.
            arrows.OnUpdate = index => list.OnClick(list.Find(list.Marrowin.GetPk(index))!);
            takeOut.Clicked = () =>
            {
                var fish = PlayerFishRecord.GetById(list.FishEntityId);
                // Confirming notes the fish and hides the dialog, while cancelling only hides it;
                // the player's record is left as it is in both cases.
                DialogManager.Dialogs.ShowType7(TakeOutDialog, [NameOf(fish.FishId)], IconRepository.GetAdultPath(fish.FishId), () =>
                {
                    box.takenOut.Add(fish.Id);
                    DialogManager.Dialogs.Hide();
                }, DialogManager.Dialogs.Hide);
            };
            // Comes after the callbacks are set, so that the first update of the filter already
            // reaches the list and the arrows.
            filter.DoStart();
            filter.SetCurrentSelect(0);
            game.Wait(.5f);
            return box;

            static Node Page(string name) => Ui.Stack(Ui.Backdrop($"startup/curtain_{name}")).With(new Mask());
        }
    }

    sealed class FishList : FishAdultScrollContainer
    {
        public static FishList Build()
        {
            // The same grid is the scroll's content and the list's own content field, so slots
            // placed by the list appear in the scroll.
            var grid = Ui.Grid(4).Gap(4);
            return Ui.Scroll(grid).Node.Add(new FishList { content = grid });
        }

        protected override void Create(PlayerFishRecordDef record, FishDef def)
        {
            // The slot is placed under the record's id, the key by which the arrows find it again,
            // and two fish of one kind therefore get separate slots.
            var slot = Place(record.Id, () => BtnFishInfoSlot.Build().Named($"Fish{record.Id}"));
            slot.OnClick = OnClick;
            slot.Show(record);
        }
    }
}
