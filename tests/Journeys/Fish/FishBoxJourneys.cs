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

    static List<string> Listed(Journey game) => [.. game.Find("FishBox/AdultList").Children.Select(slot => slot.Name)];

    static PlayerFishRecordDef FishOf(int goodsId) =>
        Game.User.Player.Instance.Get<PlayerFishRecord>().Dict.Values.First(fish => fish.FishId == goodsId);

    static string NameOf(int goodsId) =>
        FileManager.Instance.GetDataController<Game.Data.Queries.Catalogue.GoodsController>().Get(goodsId).StrName;
}
