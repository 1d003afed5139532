using Game.Data.Buildings;
using Game.Data.TownObjects;
using Game.Framework.EventBus;
using Game.Social.Guilds;
using Game.User.Fish;
using Game.User.Inventory;
using Game.User.Profile;
using Game.User.Records;
using Game.User.Social;
using Game.User.Town;

namespace Game.User.Bank;

/// <summary>The logged-in player's mirror of the server's records. Each is created once and then updated in place.</summary>
public sealed class PlayerBank : RecordBank
{
    static readonly HashSet<string> ParsedKeys = new(RecordKeys.InParseOrder);

    readonly Player player;
    readonly LocalGrants grants;
    bool initialised;

    /// <summary>
    /// Whether an update has come since the bank was made or cleared: from then on it holds a record of every key that an
    /// update reads. One that no command has carried yet stays empty, so it is made when it is first asked for: a login
    /// carries only the records that are not empty, and a town asks for few of the others.
    /// </summary>
    bool updated;

    public PlayerBank(Player player, bool collectionExp)
    {
        this.player = player;
        grants = new LocalGrants(player, collectionExp);
        Cashier = new PlayerBankCashier(this, player);
        GetOrCreate<PlayerDecoRecord>();
        GetOrCreate<PlayerGoodsRecord>();
    }

    /// <summary>Raised right after a record was parsed, whether or not that changed it.</summary>
    public event Action<string, IPlayerData>? OnUpdateRecord;

    /// <summary>Runs once, at the end of the first update.</summary>
    public Action? OnInit { get; set; }

    public PlayerBankCashier Cashier { get; }

    public PlayerWalletDef Wallet => Get<PlayerWallet>().Get(player.NinId);

    public static bool IsGoodsFull()
    {
        var player = Player.Instance;
        var storehouse = FileManager.Instance.Get<GoodsBankRecordObject>().GetDef(player.GetPlayerInfo().BankRank);
        return player.GetPlayerBank().GetTotalGoods() >= storehouse.Max;
    }

    public override void Update(ProtoCmd cmd)
    {
        player.UpdatePlayerInfo(cmd.Obj);
        updated = true;
        foreach (var key in RecordKeys.InParseOrder)
            ParseRecord(key, cmd.Obj);

        if (initialised)
            return;
        initialised = true;
        OnInit?.Invoke();
    }

    public void SetupInit(ProtoCmd cmd)
    {
        Update(cmd);
        InsertDefaultBuildToMap();
    }

    /// <summary>Applies the parts that any reply may carry: wallet, profile, guild summary and goods.</summary>
    public void UpdateInfo(ProtoCmd cmd)
    {
        if (!player.IsMe(cmd.NinId))
            return;

        var parts = cmd.Obj.ProtoDict;
        if (parts.TryGetValue(RecordTypes.Of<PlayerWallet>(), out var wallet))
        {
            GetOrCreate<PlayerWallet>().Parse(wallet);
            Announce(NotificationEvent.EventType.UpdatePlayerWallet);
        }

        if (parts.TryGetValue(PlayerInfo.PayloadKey, out var profile))
        {
            player.GetPlayerInfo().Update(profile);
            Announce(NotificationEvent.EventType.UpdatePlayerInfo, player.GetPlayerInfo().Exp);
        }

        if (parts.TryGetValue(PlayerGuildInfo.PayloadKey, out var guild))
            player.GetController<PlayerGuildController>().SetPlayerGuildInfo(PlayerGuildInfo.Create(guild));

        var goodsKey = RecordTypes.Of<PlayerGoodsRecord>();
        if (parts.TryGetValue(goodsKey, out var goods) && Records.GetValueOrDefault(goodsKey) is IPlayerData record)
            record.Parse(goods.Rows());
    }

    public override void InsertDefaultBuildToMap()
    {
        var buildings = FileManager.Instance.Get<BuildObject>();
        var placed = FileManager.Instance.Get<DefaultBuildObject>();
        for (var index = 0; index < placed.Count; index++)
            placed.RowAt(index).Obstacle = buildings.GetByGoodsId(placed.RowAt(index).GoodsId).Obstacle;
        base.InsertDefaultBuildToMap();
    }

    public void Clear()
    {
        Records.Clear();
        updated = false;
    }

    /// <summary>Changes a goods count locally, ahead of the server.</summary>
    public void Transaction(int goodsId, int count) => Get<PlayerGoodsRecord>().GetDef(goodsId).CountValue += count;

    public int GetTotalGoods()
    {
        var total = 0;
        foreach (PlayerGoodsDef goods in Get<PlayerGoodsRecord>().Stored)
            total += goods.CountValue;
        return total;
    }

    /// <inheritdoc cref="LocalGrants.FromFactory"/>
    public ISimulatorProtoObj? AddToBank(int goodsId, int count) => grants.FromFactory(goodsId, count);

    /// <inheritdoc cref="LocalGrants.FromFish"/>
    public ISimulatorProtoObj? AddToBank(int entityId, int goodsId, int count) => grants.FromFish(entityId, goodsId, count);

    /// <inheritdoc cref="PlayerBankCashier.FindByGoodsId"/>
    public int FindByGoodsId(int goodsId) => Cashier.FindByGoodsId(goodsId);

    /// <summary>Whether the wallet covers a price in that currency.</summary>
    public bool TryPayment(int goodsId, int count) => Covers(Wallet.GetByGoodsId(goodsId), count);

    /// <summary>Whether the storehouse or the fish cells cover a price in those goods.</summary>
    public bool TryGoodsPayment(int goodsId, int count) =>
        Covers(player.GetService<PlayerGoodsService>().GetCountByGoodsId(goodsId), count);

    // Even a price of 0 cannot be paid with nothing.
    static bool Covers(int held, int price) => held > 0 && held >= price;

    protected override bool Awaits(string key) => updated && ParsedKeys.Contains(key);

    void ParseRecord(string key, ProtoObj payload)
    {
        if (!payload.ProtoDict.TryGetValue(key, out var obj))
            return;
        var record = GetOrCreate(key);
        record.Parse(obj.Rows());
        OnUpdateRecord?.Invoke(key, record);
    }

    void Announce(NotificationEvent.EventType type, int value = 0) =>
        Notification.Post(new NotificationEvent(type, this) { Value = value });
}
