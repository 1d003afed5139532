using Game.Data.Settings;
using Game.Data.Species;

namespace Game.Framework.Utilities;

/// <summary>The operations of <see cref="GoodsConverter"/> that need the client's tables or colours.</summary>
public static class GoodsConverterTables
{
    static readonly Color Silhouette = GameUtils.HexToColor("#090C11FF");

    extension(GoodsConverter)
    {
        public static int ConvertSecondTimeToExp(int seconds) =>
            GoodsConverter.ConvertSecondTimeToExp(seconds, FileManager.Instance.Get<GameSettingObject>().Get().MinutesExp);

        public static string GetRankName(int goodsId) => FileManager.Instance.Get<FishDefObject>().GetById(goodsId).RankId switch
        {
            Constants.RankR => "normal",
            Constants.RankSr => "sp",
            Constants.RankSsr => "legend",
            _ => "",
        };

        public static Color GetColorFilterByRankId(int rankId) =>
            rankId is >= Constants.RankR and <= Constants.RankSsr ? Silhouette : Color.Black;
    }
}
