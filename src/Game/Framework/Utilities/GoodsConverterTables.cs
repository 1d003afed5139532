using Game.Data.Settings;
using Game.Data.Species;
using Game.User.Fish;

namespace Game.Framework.Utilities;

/// <summary>The operations of <see cref="GoodsConverter"/> that need the client's tables, records or colours.</summary>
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

        /// <summary>Highest first: mode 1 by id, mode 2 by category.</summary>
        public static void SortFishCellRecord(List<PlayerFishCellRecordDef> cells, int mode)
        {
            if (mode is 1 or 2)
                cells.StableSortByDescending(cell => mode == 1 ? cell.Id : GoodsConverter.ConvertToCategoryId(cell.FishId));
        }

        /// <summary>Highest first: mode 0 by level, mode 1 by id, mode 2 by category.</summary>
        public static void SortFishRecord(List<PlayerFishRecordDef> fishes, int mode)
        {
            if (mode is 0 or 1 or 2)
                fishes.StableSortByDescending(fish => mode switch { 0 => fish.Level, 1 => fish.Id, _ => fish.CategoryId });
        }
    }
}
