using Common.Goods;
using Game.Data;
using Game.Fish.Spawn.Adult;
using Game.User.Fish;
using Server.Players;
using Server.Storage;

namespace Journeys.Fish;

/// <summary>The fish box, opened from the HUD's Fish button.</summary>
public sealed class FishBoxJourneys
{
    const int Clown = 300000001;
    const int Puffer = 301000001;
    const int Tang = 302000001;
    const int Angel = 304000001;
    const int Shark = 308000001;

    [Fact]
    public void The_box_lists_the_fish_by_rank_and_order_shows_the_picked_one_and_keeps_a_lock()
    {
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            var angel = player.AddFish(Angel);
            (angel["lv"], angel["ep"]) = (5, 400);
            player.AddFish(Shark);
        });

        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(1).Picture("fish-box", settle: 1);
        Assert.Equal(4, Listed(game).Count);

        game.Click("FishBox/Ranks/Tab2").Wait(.5f);
        var angel = FishOf(Angel);
        Assert.Equal([$"Fish{angel.Id}"], Listed(game));
        game.WaitForText("FishBox/Info/Name", NameOf(Angel)).WaitForText("FishBox/Info/Level", "LV.5 / 20");

        game.Click("FishBox/Ranks/Tab0").Wait(.5f).Click($"Fish{FishOf(Shark).Id}").WaitForText("FishBox/Info/Name", NameOf(Shark));
        game.Click("FishBox/Info/Lock").WaitUntil(() => FishOf(Shark).Locked == 1, "the lock");
        Assert.True(game.Find("FishBox/Info/Lock/Locked").Active);

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{FishOf(Shark).Id}");
        game.WaitForText("FishBox/Info/Name", NameOf(Shark)).WaitUntil(() => game.Find("FishBox/Info/Lock/Locked").Active, "the kept lock");
        game.Click("FishBox/Close").WaitUntilGone("FishBox");
    }

    [Fact]
    public void A_fish_moves_out_of_its_aquarium_and_back_the_aquarium_grows_when_full_and_a_sold_fish_stays_gone()
    {
        var spare = 0;
        using var game = Journey.InTown(player =>
        {
            player.Level = 12;
            player.Give(GoodsConverter.GOLD, 5000);
            player.AddFish(Angel);
            player.AddFish(Tang);
            spare = player.AddFish(Clown).Key;
            player.AddFish(Shark);
        });
        game.OnServer(player => player.Rows(Records.Fish).Get(spare)["rid"] = 0);
        var clown = FishOf(Clown);
        game.Click("Hud/Fish").WaitFor("FishBox/Info/Name").Click($"Fish{clown.Id}").WaitForText("FishBox/AquariumCount", "4 / 4");

        game.Click("FishBox/TakeOut").WaitFor("Dialog/Content").Picture("fish-box-take-out");
        Assert.Contains(NameOf(Clown), game.TextOf("Dialog/Content"));
        game.Click("Dialog/Confirm");
        game.WaitForText("FishBox/AquariumCount", "3 / 4").WaitFor("FishBox/PutIn");
        Assert.Equal(0, game.FromServer(player => player.Rows(Records.Fish).Get(clown.Id)["rid"]));
        game.Click("FishBox/PutIn").WaitFor("Dialog/Picture").Click("Dialog/Confirm").WaitForText("FishBox/AquariumCount", "4 / 4");

        // A full aquarium offers to grow first.
        game.Click($"Fish{spare}").Click("FishBox/PutIn").WaitFor("Dialog/Max").Picture("fish-box-enlarge").Click("Dialog/Confirm");
        game.WaitUntil(() => game.FromServer(player => player.Rows(Records.Rooms).Single()["lv"]) == 2, "a larger aquarium");
        game.Click("FishBox/PutIn").WaitFor("Dialog/Picture").Click("Dialog/Confirm").WaitForText("FishBox/AquariumCount", "5 / 6");

        // The shark's aquarium is not built.
        var shark = FishOf(Shark);
        game.Click($"Fish{shark.Id}").Click("FishBox/PutIn").WaitFor("Dialog/Content").Picture("fish-box-no-aquarium").Click("Dialog/Confirm");
        var gold = game.FromServer(player => player.Count(GoodsConverter.GOLD));
        game.WaitUntilGone("Dialog/Content").Click("FishBox/Sell").WaitFor("Dialog/Content");
        Assert.Contains(NameOf(Shark), game.TextOf("Dialog/Content"));
        game.Click("Dialog/Confirm");
        game.WaitUntil(() => !Listed(game).Contains($"Fish{shark.Id}"), "the sold fish to go");
        Assert.True(game.FromServer(player => player.Count(GoodsConverter.GOLD)) > gold);

        game.Relaunch().Click("Hud/Fish").WaitFor("FishBox/Info/Name").Wait(.5f);
        Assert.DoesNotContain($"Fish{shark.Id}", Listed(game));
        Assert.Equal(5, Listed(game).Count);
    }

    static List<string> Listed(Journey game) => [.. game.Find("FishBox/AdultList").Children.Select(slot => slot.Name)];

    static PlayerFishRecordDef FishOf(int goodsId) =>
        Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.First(fish => fish.FishId == goodsId);

    static string NameOf(int goodsId) =>
        FileManager.Instance.GetDataController<Game.Data.Queries.Catalogue.GoodsController>().Get(goodsId).StrName;
}
