/*
 * Compares the client's rule for where a piece fits with the server's, tile by tile, in a town
 * that already has pieces on several layers. The client's verdicts are gathered first through
 * CustomTileManager; the server then judges the same sites with a TownPlan, and any difference
 * fails the test. Both sides have to see the same placed pieces, so these are set up before the
 * game starts.
 */
using Game.Data.Catalogue;
using Game.Town.Grid;
using Server.Players;
using Server.Storage;
using Server.Town;

namespace Journeys.Store;

public sealed class TileAgreementTests
{
    const int Bakery = 100000003;
    const int Aquarium = 101000001;
    const int CartForAnywhere = 200000002;
    const int Bush = 801000001;
    const int Hedge = 801000008;
    const int Blanket = 802000008;
    const int IndoorBench = 804000003;
    const int Fern = 804000004;
    const int Carpet = 804000006;

    [Fact]
    public void Client_and_server_agree_on_every_tile_of_both_floors()
    {
        using var game = Journey.InTown(player =>
        {
            player.Rows("aaf").Add(new Row { ["v"] = 2, ["nd"] = player.Id });
            player.Place(Hedge, 74, 19, mirror: 1);
            player.Place(Blanket, 72, 17);
            player.Place(Bakery, 62, 13)["d2"] = 1;
            player.Place(Carpet, 30, 19, layer: 1);
            player.Place(Fern, 38, 22, layer: 2);
            player.Place(CartForAnywhere, 34, 24);
        });
        var tiles = CustomTileManager.Instance;

        foreach (var goodsId in (int[])[Bakery, Aquarium, CartForAnywhere, Bush, Hedge, Blanket, IndoorBench, Carpet])
        {
            var def = GoodsManager.Instance.GetBuildDef(goodsId);
            // A square piece covers the same tiles when mirrored, so it is tried one way round.
            // The 2 by 2 cart thus gets two verdicts a tile, one for each floor, and an oblong
            // piece gets four.
            var verdicts = (
                from tile in tiles.CustomGridImplement.Tiles
                from floor in (int[])[1, 2]
                from mirror in def.RowSize == def.ColSize ? [0] : (int[])[0, 1]
                let ids = TileRangeFactory.Create(tile.row, tile.col, def.RowSize, def.ColSize, mirror)
                let site = new Site(goodsId, tile.row, tile.col, tiles.LayerFor(floor, ids), mirror)
                select (Site: site, IsFree: tiles.HasRoom(floor, ids, def))).ToList();

            // Without one free site the comparison would prove little: two sides that refuse
            // everything agree as well.
            Assert.Contains(verdicts, verdict => verdict.IsFree);
            Assert.Empty(game.FromServer(player =>
            {
                // One plan, built from all the player's stored sites, judges the whole list; the
                // sites returned are those where the two answers differ.
                var plan = new TownPlan(player.World.Map, player.Tables, Site.AllOf(player));
                return verdicts.FindAll(verdict => plan.HasRoomFor(verdict.Site) != verdict.IsFree);
            }));
        }

        // Half out of the hall a cart would show upstairs too, where the fern stands.
        var cart = GoodsManager.Instance.GetBuildDef(CartForAnywhere);
        // Both calls ask about floor 1, and one row decides: from row 39 the cart is refused, from
        // row 38 it has room.
        Assert.False(tiles.HasRoom(1, TileRangeFactory.Create(39, 22, 2, 2, 0), cart));
        Assert.True(tiles.HasRoom(1, TileRangeFactory.Create(38, 22, 2, 2, 0), cart));
    }
}
