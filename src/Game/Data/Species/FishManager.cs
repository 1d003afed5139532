/*
 * Gathers lookups about fish, so that callers need not know which table holds what. Species data
 * comes from the tables in FileManager, while the name of a fish's current aquarium is traced
 * through the records in the player's bank. Experience figures are worked out from a fish's record
 * and the level that GrowthManager finds for it.
 */
using Common.Formulas;
using Game.Data.Catalogue;
using Game.Data.Growth;
using Game.User.Bank;
using Game.User.Fish;
using Game.User.Town;

namespace Game.Data.Species;

/// <summary>The rows that describe a fish and its box.</summary>
public sealed class FishManager : SingletonAbstract<FishManager>
{
    static FileManager Files => FileManager.Instance;

    public FishDef GetFishDef(int goodsId) => Files.Get<FishDefObject>().GetById(goodsId);

    public FishBoxDef GetFishBoxDef(int goodsId) => Files.Get<FishBoxDefObject>().GetById(goodsId);

    /// <summary>
    /// Goes from the species to its kind of box and then to that box's goods name; no player record
    /// is involved.
    /// </summary>
    public string GetFishBoxNameByFishId(int goodsId) => NameOf(GetFishBoxDef(GetFishDef(goodsId).FishRoomId).GoodsId);

    public FishScaleDef GetFishScaleDef(FishScaleDefObject.EType fishBox, int fishId) =>
        Files.Get<FishScaleDefObject>().Get(fishBox, fishId);

    /// <summary>
    /// The reward id is the fish's goods id, as FishDef.RewardId shows.
    /// </summary>
    public List<FishCompletedRewardDef> GetFishCompletedRewardDict(int rewardId) =>
        Files.Get<FishCompletedRewardObject>().GetById(rewardId);

    public List<GuildFishCompletedRewardDef> GetGuildFishCompletedRewardDict(int rewardId) =>
        Files.Get<GuildFishCompletedRewardObject>().GetById(rewardId);

    public Dictionary<int, FishAdvanceDef> GetAdvanceObjectDict() => Files.Get<FishAdvanceObject>().Dict;

    public int ConvertRankToFeedCount(int fishId) => FishFormulas.FeedCount(GetFishDef(fishId).RankId);

    /// <summary>The name of the aquarium that holds one of the player's fish.</summary>
    public string GetFishRoomName(IPlayerBank bank, int fishId)
    {
        // Here fishId is the key of the player's own fish record, not a species goods id as in
        // GetFishDef.
        var roomId = bank.Get<PlayerFishRecord>().GetDef(fishId).RoomId;
        // Guild aquariums must be sorted out first, because the lookups below search only the
        // player's own rooms and buildings.
        if (GoodsConverter.IsGuildAquariumId(roomId))
            return NameOf(GoodsConverter.GuildFishRoom);

        var room = bank.Get<PlayerRoomRecord>().GetDef(roomId);
        return NameOf(bank.Get<PlayerBuildingObject>().GetDef(room.Building).GoodsId);
    }

    public float GetExpPercent(PlayerFishRecordDef fishRecord) => LevelOf(fishRecord).Progress(fishRecord.Exp);

    public string GetExpInterval(PlayerFishRecordDef fishRecord) => $"{fishRecord.Exp}/{LevelOf(fishRecord).MaxValue}";

    /// <summary>
    /// The level is derived from the experience on each call, so progress and interval follow Exp.
    /// </summary>
    static FishLevelDef LevelOf(PlayerFishRecordDef fish) => GrowthManager.Instance.FindFishLevelByExp(fish.Exp);

    static string NameOf(int goodsId) => GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;
}
