/*
 * Checks how completed decoration sets turn into arena and train deal bonuses, with one piece
 * placed in town and another held in the archive.
 */
using Game.User.Town;

namespace Game.Tests.User;

public sealed class DecoBonusTests
{
    const int Flowers = 801000001;

    [Theory]
    [InlineData("2099-01-01 00:00:00", 1, 35, "+70")]
    [InlineData("2099-01-01 00:00:00", 0, 20, "+40")]
    [InlineData("2021-01-01 00:00:00", 1, 0, "")]
    public void The_best_completed_set_that_is_running_gives_the_bonus(string end, int stored, float bonus, string arenaText)
    {
        object Set(int id, int point) => new
        {
            id,
            group_id = id,
            start_date = "2020-01-01 00:00:00",
            end_date = end,
            arena_point = point * 100,
            train_deal_point = point * 100,
        };
        object Member(int id, int set, int goodsId) => new { id, group_id = set, goods_id = goodsId };
        // Set 1 needs both pieces, so with none stored only set 2 is complete and 20 wins over 35.
        // Set 3 has no members and must not win with its 90. Table points are hundredths: 3500
        // reads as 35, and an amount of 2 makes it "+70".
        using var app = new PlayerApp(TestTables.Real()
            .With("def_deco_bonus", Set(1, 35), Set(2, 20), Set(3, 90))
            .With("def_deco_bonus_mat", Member(1, 1, Flowers), Member(2, 1, Flowers + 1), Member(3, 2, Flowers)));
        app.Push<PlayerDecoRecord>($"id=2001 nd={PlayerApp.NinId} gid={Flowers} r=1 c=1 lid=0 d1=0");
        app.Push<PlayerDecoArchiveRecord>($"id=1 gid={Flowers + 1} c={stored}");

        var service = app.Player.GetService<PlayerDecoBonusService>();

        Assert.Equal((bonus, arenaText), (service.FindArenaPoint(), service.FindArenaPoint(2)));
        Assert.Equal(((int)bonus * 2, ""), (service.FindTrainDealPointInt(2), service.FindTrainDealPoint(2)));
    }
}
