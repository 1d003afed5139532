/*
 * Checks how PlayerBank turns a server reply into typed records, and how it counts, grants and
 * prices goods by their id. Update parses what the reply carries and announces each record;
 * AddToBank and the cashier then choose between wallet, storehouse and fish cells. Each test gets
 * its own PlayerApp, pushes rows first and asks afterwards. The last two tests leave the bank for
 * the tutorial broadcast and the screenshot display.
 */
using Game.Data;
using Game.Data.TownObjects;
using Game.Framework.EventBus;
using Game.Town.Hud;
using Game.User;
using Game.User.Bank;
using Game.User.Fish;
using Game.User.Guidance;
using Game.User.Inventory;
using Game.User.Profile;
using Game.User.Records;
using Game.User.Social;
using Game.User.Visiting;
using static Harness.Payloads;

namespace Game.Tests.User;

public sealed class PlayerBankTests : IDisposable
{
    const int Gold = 900000001;
    const int Diamonds = 900000002;
    const int Kelp = 700000001;
    const int Clownfish = 300000001;

    readonly PlayerApp app = new();

    PlayerBank Bank => app.Player.GetPlayerBank();

    public void Dispose() => app.Dispose();

    [Fact]
    public void Records_are_announced_in_protocol_order_and_only_when_carried()
    {
        var heard = new List<string>();
        // The total is read inside the callback, so it shows the bank's state at that moment: 0
        // when p2 is announced, 3 once p8 has brought its kelp. Parsing everything before
        // announcing would give 3 throughout.
        Bank.OnUpdateRecord += (key, _) => heard.Add($"{key}:{Bank.GetTotalGoods()}");
        Bank.OnInit = () => Assert.Fail("The start-up hook ran again.");

        // The reply lists abl first, so the order p2, p8, abl can only come from the bank.
        Bank.Update(Reply(PlayerApp.NinId, ("abl", Row("id=1 d0=4")), ("p8", Row($"id=1 gid={Kelp} c=3")), ("p2", Row("g=5"))));

        Assert.Equal(["p2:0", "p8:3", "abl:3"], heard);
    }

    [Fact]
    public void Once_a_command_has_come_every_key_holds_a_record_and_one_never_carried_is_empty()
    {
        // This needs a bank that no command has reached. The first update fills in the keys the
        // reply leaves out, and Clear takes them away again.
        var bank = new PlayerBank(app.Player, collectionExp: false);
        var mails = RecordTypes.Of<PlayerMailRecord>();
        Assert.False(bank.ContainsKey(mails));
        Assert.Throws<KeyNotFoundException>(() => bank.Get<PlayerMailRecord>());

        bank.Update(Reply(PlayerApp.NinId, ("p2", Row("g=5"))));

        Assert.True(bank.ContainsKey(mails));
        Assert.Same(bank.Get<PlayerMailRecord>(), bank.Get<PlayerMailRecord>(mails));
        Assert.Equal(0, bank.Get<PlayerMailRecord>().Count);
        Assert.False(bank.ContainsKey("no such key"));

        bank.Clear();
        Assert.False(bank.ContainsKey(mails));
    }

    [Fact]
    public void A_row_is_updated_in_place_and_a_malformed_one_changes_nothing()
    {
        // The def is taken before the second push, so reading 8 through it proves that the same
        // object was updated. The last row lacks c and throws before its id 2 is stored, which
        // leaves the id at 1.
        var kelp = app.Push<PlayerGoodsRecord>($"id=1 gid={Kelp} c=3").GetDef(Kelp);

        app.Push<PlayerGoodsRecord>($"id=1 gid={Kelp} c=8");
        Assert.Throws<KeyNotFoundException>(() => app.Push<PlayerGoodsRecord>($"id=2 gid={Kelp}"));

        Assert.Equal((1, 8), (kelp.Id, kelp.CountValue));
    }

    [Theory]
    [InlineData(PlayerApp.NinId, true)]
    [InlineData(PlayerApp.NinId + 1, false)]
    public void The_common_parts_apply_only_when_the_reply_names_the_player(int ninId, bool applies)
    {
        var heard = new List<string>();
        var bus = Notification.Instance.GetDispatcher();
        foreach (var type in new[] { "UpdatePlayerWallet", "UpdatePlayerInfo" })
            bus.AddEventListener(type, e => heard.Add($"{type}:{((NotificationEvent)e).Value}"));
        var guild = Row("guid=9 lv=2 ep=0 ms=Hi nm=Reef nk=Ann c=3 rnk=1 d9=Join d8=0 se=0 v=0 t=0");
        var goods = Row($"id=1 gid={Kelp} c=4");

        // The goods in p8 are held back along with the wallet, profile and guild when the id is
        // another player's, and no event is sent.
        app.Player.UpdateInfo(Reply(ninId, ("p2", Row("g=70")), ("pk", Row("ep=33")), ("ggi", guild), ("p8", goods)));

        Assert.Equal(applies ? ["UpdatePlayerWallet:0", "UpdatePlayerInfo:33"] : [], heard);
        Assert.Equal(applies, Bank.FindByGoodsId(Gold) == 70);
        Assert.Equal(applies, Bank.FindByGoodsId(Kelp) == 4);
        // The guild room id is 1500000000 plus the guild id, here 9; with no guild summary applied
        // it stays 0.
        Assert.Equal(applies ? 1500000009 : 0, app.Player.GetController<PlayerGuildController>().GetGuildRoomId());
    }

    [Fact]
    public void A_partial_profile_keeps_every_field_but_the_country()
    {
        var profile = app.Player.GetPlayerInfo();
        profile.Update(Row("lv=6 nk=Ann d1=Ahoy d5=JP guid=4"));
        // The copy is filled through the wire form before the partial update, so it shows that
        // level, slogan and JP survive a round trip.
        var copy = new PlayerInfo();
        copy.Update(profile.ConvertToProtoObj());

        // Only ep is carried. The other fields keep their values, but a missing d5 sets the
        // country to TW instead of leaving JP.
        profile.Update(Row("ep=12"));

        Assert.Equal((6, 12, "Ann", 4), (profile.Level, profile.Exp, profile.Nickname, profile.GuildId));
        Assert.Equal("TW", profile.CountryCode);
        Assert.Equal((6, "Ahoy", "JP"), (copy.Level, copy.Slogan, copy.CountryCode));
    }

    [Theory]
    [InlineData(Gold, 10, true)]
    [InlineData(Gold, 11, false)]
    [InlineData(Diamonds, 0, false)]
    [InlineData(Kelp, 3, true)]
    [InlineData(Kelp + 1, 1, false)]
    [InlineData(Clownfish, 5, true)]
    [InlineData(Clownfish, 6, false)]
    public void A_price_is_paid_from_the_wallet_the_storehouse_or_the_fish_cells(int goodsId, int price, bool payable)
    {
        app.Push<PlayerWallet>("g=10 m=0");
        app.Push<PlayerGoodsRecord>($"id=1 gid={Kelp} c=3");
        app.Push<PlayerFishCellRecord>($"id=7 gid={Clownfish} c=5");

        Assert.Equal(payable, Bank.Cashier.TryPayment(Bank, goodsId, price));
        // TryPayment only asks. The 5 clownfish are still there after a price of 5 was accepted,
        // and asking for Kelp + 1 adds no row to the storehouse.
        Assert.Single(Bank.Get<PlayerGoodsRecord>().Dict);
        Assert.Equal(5, Bank.Cashier.FindByGoodsId(Clownfish));
    }

    [Theory]
    [InlineData(Kelp, typeof(PlayerGoodsDef), typeof(PlayerGoodsDef))]
    [InlineData(Gold, typeof(PlayerWalletDef), typeof(PlayerWalletDef))]
    [InlineData(917000001, null, typeof(PlayerGoodsDef))]
    [InlineData(901000001, null, typeof(PlayerInfo))]
    [InlineData(901000002, null, typeof(PlayerFishRecordDef))]
    [InlineData(Clownfish, typeof(PlayerFishCellRecordDef), typeof(PlayerFishCellRecordDef))]
    [InlineData(301000001, null, null)]
    public void A_local_grant_goes_where_its_goods_are_kept(int goodsId, Type? fromFactory, Type? fromFish)
    {
        app.Push<PlayerFishRecord>(FishRecordTests.FishRow(id: 1));
        app.Push<PlayerFishCellRecord>($"id={Clownfish} gid={Clownfish} c=0");

        Assert.Equal(fromFactory, Bank.AddToBank(goodsId, 10)?.GetType());
        Assert.Equal(fromFish, Bank.AddToBank(1, goodsId, 10)?.GetType());
    }

    [Fact]
    public void Harvested_currency_takes_no_room_in_the_storehouse()
    {
        app.Push<PlayerWallet>("g=10");
        // One unit below the maximum, so anything that takes room tips the storehouse over. The 40
        // gold only raise the wallet from 10 to 50, while a single kelp fills the last place.
        Bank.Transaction(Kelp, FileManager.Instance.Get<GoodsBankRecordObject>().GetDef(1).Max - 1);

        var wallet = Bank.AddToBank(1, Gold, 40)!.ConvertToProtoObj();

        Assert.Equal((50, 0), (wallet.IntDict["g"], wallet.IntDict["vc"]));
        Assert.False(PlayerBank.IsGoodsFull());
        Bank.AddToBank(Kelp, 1);
        Assert.True(PlayerBank.IsGoodsFull());
    }

    [Fact]
    public void The_tutorial_runs_only_in_the_own_town()
    {
        var heard = new List<bool>();
        app.Player.OnTutorialRunning += heard.Add;
        app.Player.Get<PlayerNoviceGuideRecord>().Clear();
        app.Player.BroadcastPlayMode();
        app.Push<PlayerNoviceGuideRecord>($"nd={PlayerApp.NinId} d0=1 d1=1 d2=0 lv=1 tri=0");
        app.Player.BroadcastPlayMode();

        // The guide row still stands, but with another player current the broadcast reports
        // nothing, so the list keeps its two entries and IsTutorial turns false.
        CurrentPlayer.Instance.SetPlayer(VirtualPlayer.Instance);
        app.Player.BroadcastPlayMode();

        Assert.Equal([false, true], heard);
        Assert.False(app.Player.IsTutorial());
    }

    [Fact]
    public void What_a_screenshot_hides_comes_back_afterwards()
    {
        var display = app.Stage.Spawn(new PlayerModeDisplayHandler());
        // The handler gets one frame on the stage before the mode changes.
        app.Stage.Step();

        ScreenshotStatusManager.Set(ScreenshotStatusManager.EMode.On);
        Assert.False(display.Node.Active);
        ScreenshotStatusManager.Set(ScreenshotStatusManager.EMode.Off);
        Assert.True(display.Node.Active);
    }
}
