/*
 * Checks the doll shop's records without a running shop: the payload that an edit sends, the
 * attempts kept for each aquarium, and the states in which a shop plays or is over. Small builders
 * at the end make the raw records, in which string keys carry the fields, and the tests parse them
 * as the game would.
 */
using Game.Tests.Framework;
using Game.Trade.DollShop;
using Game.User.Records;
using Result = Game.Trade.DollShop.PlayerDollShopBattleDef.EResult;

namespace Game.Tests.Trade;

public sealed class DollShopModelTests : FrameworkFixture
{
    const int Reef = 101000001;

    [Fact]
    public void The_edit_sends_pairs_with_every_zero_as_minus_one_and_a_removed_cell_with_its_old_count()
    {
        var model = new PlayerDollShopModel();
        model.PlayerDollShop.Parse(Shop(state: -1, seconds: 0));
        model.PlayerDollShopGoods.Parse(EmptyCells());
        model.PlayerDollShopItem.Parse(new ProtoObj { IntDict = { ["id"] = Reef, ["gid"] = 0, ["st"] = 0 } });
        var cells = model.PlayerDollShopGoods.Get(Reef);
        // Slots 0, 2 and 3 are set; 1 and 4 keep their zeros.
        cells.SetCountBySlotId(0, 300000001, 4);
        cells.SetCountBySlotId(2, -1, 3);
        cells.SetCountBySlotId(3, 304000001, 0);

        var payload = model.ConvertToProtoObj(Reef).IntDict;
        // Each pair is a goods id and a count. Slot 2 keeps its count of 3 beside the -1, slot 3
        // turns its count of 0 into -1, and the five slots fill ten keys, so the last pair is -1
        // too.
        int[] expected = [300000001, 4, -1, -1, -1, 3, 304000001, -1, -1, -1, -1, -1];
        Assert.Equal(expected, Enumerable.Range(0, 12).Select(key => payload[$"d{key}"]));
        Assert.False(cells.Empty());
    }

    [Fact]
    public void Attempts_are_kept_by_aquarium_updated_in_place_and_removed_only_when_known()
    {
        var battles = new PlayerDollShopBattle();
        battles.Parse(Reef, [Battle(1, Result.Win), Battle(2, Result.Delete)]);
        // Keys join the aquarium id and the attempt id. Attempt 2 was never known, so its Delete
        // result adds nothing.
        Assert.Equal(["101000001_1"], battles.Dict.Keys);

        var first = battles.Dict["101000001_1"];
        battles.Parse(Reef, [Battle(1, Result.Lost), Battle(3, Result.Lost)]);
        battles.Parse(Reef + 1, [Battle(1, Result.Win)]);
        // The known attempt is changed and not replaced, so references held elsewhere stay valid.
        Assert.Same(first, battles.Dict["101000001_1"]);
        Assert.Equal(Result.Lost, first.Result);

        battles.Parse(Reef, [Battle(3, Result.Delete)]);
        Assert.Equal([1], battles.FindByAquariumId(Reef).Select(battle => battle.Id));
        battles.RemoveById(Reef);
        // The other aquarium has an attempt with the same id 1, which must survive.
        Assert.Equal(["101000002_1"], battles.Dict.Keys);
    }

    /// <summary>
    /// State -1 is neither playing nor over. State 2 plays only while seconds remain; at 0 it
    /// counts as over, just as state 0 does.
    /// </summary>
    [Theory]
    [InlineData(-1, 100, false, false)]
    [InlineData(0, 100, false, true)]
    [InlineData(2, 100, true, false)]
    [InlineData(2, 0, false, true)]
    public void A_shop_plays_while_open_with_time_left_and_is_over_when_closed_or_out_of_time(int state, int seconds, bool plays, bool over)
    {
        var shop = PlayerRow.From<PlayerDollShopDef>(Shop(state, seconds));
        Assert.Equal((plays, over), (shop.IsPlayMode(), shop.IsCompleted()));
    }

    static ProtoObj Shop(int state, int seconds) =>
        new() { IntDict = { ["gid"] = Reef, ["d0"] = 0, ["m"] = 0, ["se"] = state, ["v"] = 0, ["t"] = seconds } };

    /// <summary>Five empty cells, as a shop that was never stocked has them.</summary>
    static ProtoObj EmptyCells()
    {
        var cells = new ProtoObj { IntDict = { ["gid"] = Reef } };
        for (var key = 0; key < 15; key++)
            cells.IntDict[$"d{key}"] = 0;
        return cells;
    }

    static ProtoObj Battle(int id, Result result) => new()
    {
        IntDict = { ["id"] = id, ["tnd"] = 7, ["gid"] = 300000001, ["c"] = 1, ["rt"] = (int)result },
        StrDict = { ["nk"] = "Marlin Jo" },
    };
}
