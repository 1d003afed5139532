using Common.Formulas;
using Game.Data.Catalogue;

namespace Game.Data.Species;

/// <summary>The rows that describe a fish and its box.</summary>
public sealed class FishManager : SingletonAbstract<FishManager>
{
    static FileManager Files => FileManager.Instance;

    public FishDef GetFishDef(int goodsId) => Files.Get<FishDefObject>().GetById(goodsId);

    public FishBoxDef GetFishBoxDef(int goodsId) => Files.Get<FishBoxDefObject>().GetById(goodsId);

    public string GetFishBoxNameByFishId(int goodsId) => NameOf(GetFishBoxDef(GetFishDef(goodsId).FishRoomId).GoodsId);

    public FishScaleDef GetFishScaleDef(FishScaleDefObject.EType fishBox, int fishId) =>
        Files.Get<FishScaleDefObject>().Get(fishBox, fishId);

    public List<FishCompletedRewardDef> GetFishCompletedRewardDict(int rewardId) =>
        Files.Get<FishCompletedRewardObject>().GetById(rewardId);

    public List<GuildFishCompletedRewardDef> GetGuildFishCompletedRewardDict(int rewardId) =>
        Files.Get<GuildFishCompletedRewardObject>().GetById(rewardId);

    public Dictionary<int, FishAdvanceDef> GetAdvanceObjectDict() => Files.Get<FishAdvanceObject>().Dict;

    public int ConvertRankToFeedCount(int fishId) => FishFormulas.FeedCount(GetFishDef(fishId).RankId);

    static string NameOf(int goodsId) => GoodsManager.Instance.GetGoodsDefByGoodsId(goodsId).StrName;
}
