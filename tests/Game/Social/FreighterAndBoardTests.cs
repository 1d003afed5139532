/*
 * Checks the guild freighter's states and cargo lists, and the ranking rules of the leader boards.
 * The freighter tests feed parsed rows to a record or model and read its state back. The ranking
 * tests need no server reply order beyond the rows they build, and show that player and guild
 * boards treat ties differently.
 */
using Game.Framework.Configuration;
using Game.Social.Freighter;
using Game.Social.Guilds;
using Game.Social.LeaderBoards;

namespace Game.Tests.Social;

public sealed class FreighterAndBoardTests : IDisposable
{
    const int Sailing = 60;

    readonly PlayerApp app = new();

    /// <summary>
    /// Field initialisers run before this body, so the app exists when the sailing time is set. The
    /// value sits on a shared singleton, and xUnit builds a new instance per test, so it is written
    /// again for each one.
    /// </summary>
    public FreighterAndBoardTests() => GameConfig.Instance.SailingSeconds = Sailing;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// While gathering, the timer shows the time until departure: 100 left minus 60 of sailing is
    /// 40. From 60 down the boat is at sea and shows the time left itself. With se=0 the state is
    /// None and the timer stays hidden.
    /// </summary>
    [Theory]
    [InlineData(1, 100, GuildBoatRecord.EStatus.Pending, 40, true)]
    [InlineData(1, 60, GuildBoatRecord.EStatus.GoToSea, 60, true)]
    [InlineData(1, 0, GuildBoatRecord.EStatus.GoToSea, 0, true)]
    [InlineData(0, 100, GuildBoatRecord.EStatus.None, 100, false)]
    public void The_freighter_gathers_sails_or_rests_by_its_time_left(int statue, int left, GuildBoatRecord.EStatus status, int timer, bool shown)
    {
        var boat = new GuildBoatRecord();
        boat.Parse(Payloads.Row($"id=5 lv=1 d0=0 t={left} se={statue}"));

        boat.Tick();

        Assert.Equal((status, timer, shown), (boat.GetState(), boat.Timer, boat.ShowTimer));
        boat.Destroy();
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(Sailing, true)]
    [InlineData(-1, false)]
    [InlineData(Sailing + 1, false)]
    public void A_fleet_is_at_sea_from_the_sailing_seconds_down_to_zero(int seconds, bool sailing) =>
        Assert.Equal(sailing, GuildBoatRecord.IsSailing(seconds));

    [Fact]
    public void A_record_object_without_a_list_is_one_row_and_a_known_member_keeps_its_first_name()
    {
        var model = new FreighterModel();
        // The member comes as a bare row here and as a list in the second update; both forms have
        // to be accepted.
        var reply = ProtoCmd.Create("V", "a", PlayerApp.NinId)
            .With(FreighterMain.MembersBoat, Payloads.Row("nd=20 gid=914000001 nk=Ann"))
            .With(FreighterMain.Material, Payloads.Rows("gid=700000001 c=20", "gid=700000004 c=0"));
        model.Update(reply);
        model.Update(ProtoCmd.Create("V", "b", PlayerApp.NinId).With(FreighterMain.MembersBoat, Payloads.Rows("nd=20 gid=914000002 nk=Bea")));

        var member = Assert.Single(model.BoatMember.GetDict().Values);
        // The second update changes the goods id but not the nickname. It carries no material, and
        // the two earlier rows stay, including the one with a count of 0.
        Assert.Equal((914000002, "Ann"), (member.GoodsId, member.Nickname));
        Assert.Equal(2, model.GoodsItemList.GetDict().Count);
        model.Destroy();
    }

    [Fact]
    public void Player_boards_share_places_among_equal_scores_in_reply_order()
    {
        var rows = new[] { (1, 500), (2, 900), (3, 700), (4, 900) }
            .Select(pair => new LeaderBoardDecoModel { NinId = pair.Item1, Score = pair.Item2 });

        var ranked = LeaderBoardService<LeaderBoardDecoModel, LeaderBoardDecoView>.Ranked(rows);

        // Equal scores share a place and the next score takes the following number: 900, 900, 700,
        // 500 rank 1, 1, 2, 3, without a gap.
        Assert.Equal([(2, 1), (4, 1), (3, 2), (1, 3)], ranked.Select(pair => (pair.Row.NinId, pair.Rank)));
    }

    [Fact]
    public void Guild_boards_number_equal_scores_apart_in_reply_order_and_tiers_read_as_ranges()
    {
        var rows = new GuildLeaderBoardSlotModel();
        foreach (var (guild, activity) in new[] { (1, 50), (2, 80), (3, 80) })
            rows.Parse(Payloads.Row($"guid={guild} nm=G{guild} nk=Bo c=3 rnk={guild} d8={activity} lv=1"));

        // The "rnk" sent in the row does not decide the place: guild 1 sends 1 but comes third by
        // its activity of 50.
        Assert.Equal([(2, 1), (3, 2), (1, 3)], rows.Ranked().Select(pair => (pair.Row.GuildId, pair.Rank)));
        // The upper bound is exclusive, so (4, 11) reads "4-10" and (1, 2) shrinks to "1"; an
        // empty span such as (5, 5) still shows its start.
        Assert.Equal(["1", "4-10", "5"], [LeaderBoardRewardHandler.RankText(1, 2), LeaderBoardRewardHandler.RankText(4, 11), LeaderBoardRewardHandler.RankText(5, 5)]);
        // The index is not simply rank minus one: 0 gives 0 and not -1, and 7 gives 3 and not 6.
        Assert.Equal([0, 0, 3], new[] { 0, 1, 7 }.Select(GuildRankBadge.IndexOf));
    }
}
