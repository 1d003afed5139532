/*
 * Covers boat crews, friends, friend messages and mail, each by feeding rows to a record and
 * reading the result from the record or its controller. The rows in each test differ in the one
 * property that decides whether they are kept, so the expected ids show which rule left the others
 * out.
 */
using Game.User.Social;

namespace Game.Tests.User;

public sealed class SocialRecordTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's rows.
    /// </summary>
    readonly PlayerApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_boats_crew_is_replaced_sorted_and_read_in_whole_pairs()
    {
        var boats = app.Player.Get<BoatLeaderBoardRecord>();
        var boat = boats.Parse(Boat(1, 500));

        boats.Parse(Boat(7, 100, 8, 300, 9, 300, 10));

        // The first crew is gone, the higher score leads, 8 stays before 9 at equal scores, and
        // the trailing 10 is dropped for want of a score.
        Assert.Equal([new(8, 300), new(9, 300), new BoatLeaderBoardMember(7, 100)], boat.Members);

        static ProtoObj Boat(params int[] crew) => new(Payloads.Row("guid=1 t=60 rnk=1 nm=Gulls lv=1")) { IntArray = { crew } };
    }

    [Fact]
    public void The_friend_list_leaves_out_the_player_and_picks_only_from_real_friends()
    {
        static string Friend(int id, int owner, int canPick) =>
            $"id={id} nd={owner} d0={canPick} tnd={id} nk=Bo lv=1 at=1 uid=b t=0";
        app.Push<PlayerFriendsRecord>(Friend(PlayerApp.NinId, 7, 1), Friend(20, -1, 1), Friend(21, 7, 0), Friend(22, 7, 1));
        var friends = app.Player.GetController<PlayerFriendsController>();

        Assert.Equal([20, 21, 22], friends.GetList().Select(friend => friend.TargetNinId));
        // Friend 20 fails on its owner of -1 and friend 21 on d0=0, though both are listed.
        Assert.Equal([22], friends.GetUnPickAll());
    }

    /// <summary>
    /// Message 1 is unopened. A limit of 0 still yields the first opened one, and 5 yields both.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 2 })]
    [InlineData(5, new[] { 2, 3 })]
    public void At_least_one_opened_message_is_found(int max, int[] ids)
    {
        static string Message(int id, int state) => $"id={id} nd=7 tnd=8 mid=1 se={state} t=60 nk=Bo";

        var messages = app.Push<PlayerFriendMessageRecord>(Message(1, 0), Message(2, 1), Message(3, 2));

        Assert.Equal(ids, messages.FindActiveMessage(max));
    }

    [Fact]
    public void Only_unread_mail_counts_as_carrying_a_jewel()
    {
        app.Player.Get<PlayerMailRecord>().Parse([Mail(1, 1, 910000001), Mail(2, 0, 700000001), Mail(3, 0, 918000001)]);

        Assert.True(app.Player.GetController<PlayerMailController>().HasJewel(out var mailId));
        // Mail 1 is passed over for its status and mail 2 for its goods, which leaves mail 3.
        Assert.Equal(3, mailId);

        static ProtoObj Mail(int id, int status, int goodsId) =>
            new(Payloads.Row($"id={id} d0=1 d1=1 se={status} t=60"))
            {
                ProtoDict = { ["rd"] = Payloads.Rows($"gid={goodsId} c=1") },
            };
    }
}
