/*
 * Looks up a hero's bonus percentage for the score and words it for the setting panel, where
 * GetDesc falls back to the civilian text when the record id is unknown or the fish is not on the
 * schedule.
 */
using System.Globalization;
using Game.Data.Queries.Species;
using Game.Data.Queries.Trains;
using Game.User.Fish;

namespace Game.Trade.Trains;

/// <summary>Tells a hero's share of the score: a super star of the week adds its rank's and stars' bonus.</summary>
public sealed class TrainDealHeroBonusService(
    int superStarDescId, int civilianDescId, FileManager files, TrainDealHeroScheduleController schedule,
    TrainDealHeroBonusController bonuses, FishDataController fishData, PlayerFishController fish)
{
    readonly List<string> replace = [];

    public string GetDesc(int fishRecordId)
    {
        if (fish.Contains(fishRecordId) && fish.GetFishDef(fishRecordId) is var hero && schedule.IsHit(hero.FishId))
        {
            // The list is reused between calls, so a leftover number would sit ahead of the new
            // one.
            replace.Clear();
            replace.Add(GetFactor(fishData.GetByGoodsId(hero.FishId).RankId, hero.Star).ToString(CultureInfo.InvariantCulture));
            return BBCodeConverter.ReplaceText(files.GetTextFromTextObject(superStarDescId), [.. replace]);
        }

        return files.GetTextFromTextObject(civilianDescId);
    }

    /// <summary>
    /// In whole percent, so 15 means 15 percent; TrainDealHandler divides by 100 where it needs a
    /// fraction.
    /// </summary>
    public int GetFactor(int rankId, int star) => bonuses.GetBonusPercentInt(rankId, star);
}
