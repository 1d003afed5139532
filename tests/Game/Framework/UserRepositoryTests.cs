/*
 * Follows a player's rows into the repositories and back, once through the save file and once in
 * memory. The repository keeps its own copy of the values, and the tests show which side wins when
 * the two differ.
 */
using Game.Framework.Saves;
using Game.Framework.UserRepositories;
using Game.User.Inventory;
using Game.User.Town;

namespace Game.Tests.Framework;

public sealed class UserRepositoryTests : IDisposable
{
    const int Kelp = 700000001;
    const int Wheat = 700000004;

    readonly PlayerApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Decorations_come_back_from_their_file_without_those_that_have_no_id()
    {
        var placed = app.Player.Get<PlayerDecoRecord>().Dict;
        placed[5] = new() { Id = 5, GoodsId = 801000001, Row = 3, Col = 4 };
        placed[-1] = new() { Id = -1, GoodsId = 801000001 };
        var service = UserRepositoryService.Instance;
        service.Create(UserRepositoryService.EType.Deco);
        service.UpdatePlayerRecord();
        service.DoUpdate();
        // Saving comes last: the rows first have to pass from the player into the repository.
        service.Save();

        Dictionary<int, PlayerDecoRecordDef> rows = [];
        Assert.IsType<UserBuildingRepository>(SaveGameSystem.LoadGame("Deco")).UpdatePlayerRecord(rows);

        Assert.Equal((3, 4), (rows[5].Row, rows[5].Col));
        // The test did not set a tile range, so reading back must fill it in.
        Assert.True(rows[5].TileRange.Row > 0);
        Assert.DoesNotContain(-1, rows.Keys);
    }

    [Fact]
    public void Rows_are_updated_in_place_and_writing_back_only_fills_gaps()
    {
        var goods = app.Player.Get<PlayerGoodsRecord>();
        var repository = new UserGoodsRepository();
        goods.Dict[Kelp] = PlayerGoodsDef.Create(1, Kelp, 5);
        goods.Dict[Wheat] = PlayerGoodsDef.Create(2, Wheat, 7);
        repository.UpdateRepository<PlayerGoodsDef>(goods);
        goods.Dict[Kelp].CountValue = 6;
        repository.UpdateRepository<PlayerGoodsDef>(goods);

        // The repository now holds 6 kelp and 7 wheat. Writing back restores the missing kelp with
        // 6 but leaves the player's wheat at 1.
        goods.Dict.Remove(Kelp);
        goods.Dict[Wheat].CountValue = 1;
        repository.Update(app.Player.GetPlayerBank(), "p8");

        Assert.Equal((2, 6, 1), (repository.Size(), goods.CountOf(Kelp), goods.CountOf(Wheat)));
    }
}
