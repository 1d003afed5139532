/*
 * Lets the server's own login code build the package of a newcomer account, starts a PlayerApp on
 * it, and checks that the client's bank holds what the account was given. The callback reads the
 * gold and plank counts after its grants, so the expected numbers come from the server side and
 * are not repeated here.
 */
using Game.Social.Guilds;
using Game.User.Fish;
using Game.User.Profile;
using Game.User.Records;
using Game.User.Town;
using Server.Players;

namespace Game.Tests.User;

public sealed class LoginPackageTests
{
    const int Gold = 900000001;
    const int Plank = 701000004;
    const int Flowers = 801000001;
    const int Clownfish = 300000001;

    [Fact]
    public void The_real_servers_package_fills_the_real_bank()
    {
        var (gold, planks) = (0, 0);
        var login = ServerLogin.OfNewcomer(account =>
        {
            account.Level = 12;
            account.Give(Plank, 9);
            account.Place(Flowers, 50, 20);
            account.AddFish(Clownfish);
            (gold, planks) = (account.Count(Gold), account.Count(Plank));
        });

        using var app = new PlayerApp(login: login);

        var bank = app.Player.GetPlayerBank();
        // The two payload keys are set aside because they are checked apart from the bank's
        // records. What remains must be known to the parse order and bring at least one row each.
        var carried = login.Obj.ProtoDict.Keys.Except([PlayerInfo.PayloadKey, PlayerGuildInfo.PayloadKey]).ToList();
        Assert.Empty(carried.Except(RecordKeys.InParseOrder));
        Assert.DoesNotContain(carried, key => RecordSampleTests.CountRows(bank.Get<IPlayerData>(key)) == 0);
        Assert.Equal(("Marina", 12), (app.Player.GetPlayerInfo().Nickname, app.Player.GetLevel()));
        Assert.Equal((gold, planks), (bank.FindByGoodsId(Gold), bank.FindByGoodsId(Plank)));
        Assert.Equal([Flowers], bank.Get<PlayerDecoRecord>().GoodsHashSet);

        // A fish leads to its room, and the room to a placed aquarium of the fish's kind.
        var fish = bank.Get<PlayerFishRecord>().Dict.Values.Last();
        var aquarium = bank.Get<PlayerBuildingObject>().GetDef(bank.Get<PlayerRoomRecord>().GetDef(fish.RoomId).Building);
        Assert.Equal(fish.GetFishDef().FishRoomId, aquarium.GoodsId);
    }
}
