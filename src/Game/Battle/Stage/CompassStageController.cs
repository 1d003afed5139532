/*
 * Joins the battle tables behind one object, so that the map's pages need not know which table
 * holds what. Most answers are plain lookups by mode, chapter or level, and a few are worked out
 * from the size of a chapter or mode. It also owns the selection model, which the main controller
 * hands to CompassInfoController.
 */
using Game.Battle.Tables;

namespace Game.Battle.Stage;

/// <summary>Answers the chapter map's questions over the battle tables.</summary>
public sealed class CompassStageController
{
    const int StarsPerLevel = 3;

    readonly CompassHeroObject heroes = FileManager.Instance.Get<CompassHeroObject>();
    readonly CompassMapObject maps = FileManager.Instance.Get<CompassMapObject>();
    readonly CompassLevelRewardObject levelRewards = FileManager.Instance.Get<CompassLevelRewardObject>();
    readonly CompassChapterObject chapters = FileManager.Instance.Get<CompassChapterObject>();
    readonly CompassChapterRewardObject chapterRewards = FileManager.Instance.Get<CompassChapterRewardObject>();
    readonly CompassChapterDescObject descriptions = FileManager.Instance.Get<CompassChapterDescObject>();

    public CompassStageInfoModel CompassStageInfo { get; } = new();

    /// <summary>
    /// The level must exist in the chapter, as the dictionary's indexer throws on a missing key.
    /// </summary>
    public CompassMapDef GetLevelDef(int mode, int chapterId, int levelId) => GetLevelsOfChapter(mode, chapterId)[levelId];

    public CompassMapDef GetMapDef(int mode, int chapterId, int levelId) => GetLevelDef(mode, chapterId, levelId);

    public Dictionary<int, CompassMapDef> GetLevelsOfChapter(int mode, int chapterId) => maps.GetLevelsOfChapter(mode, chapterId);

    /// <summary>The chapters of the mode, in table order, up to the furthest one reached.</summary>
    public List<int> GetChaptersId(int mode, int highChapterId) => [.. maps.GetDict(mode).Keys.Where(id => id <= highChapterId)];

    /// <summary>The chapter's star tiers, lowest first.</summary>
    public List<CompassChapterDef> FindCompassLevels(int mode, int chapterId) =>
        [.. chapters.GetByMode(mode).Where(tier => tier.Chapter == chapterId)];

    /// <summary>
    /// A chapter of 10 levels gives 10 * 3 = 30 stars.
    /// </summary>
    public int GetMaxStarts(int mode, int chapterId) => GetLevelsOfChapter(mode, chapterId).Count * StarsPerLevel;

    /// <summary>
    /// Compares an id with a count, which relies on chapter ids running from 1 without gaps: of 10
    /// chapters, 10 is the last.
    /// </summary>
    public bool IsLastChapter(int mode, int chapterId) => chapterId == maps.GetDict(mode).Count;

    public int ChapterCount(int mode) => maps.GetDict(mode).Count;

    /// <summary>
    /// Ask this before GetChapterDescByChapterId, since a chapter may have no description.
    /// </summary>
    public bool ContainsChapterDesc(int chapterId) => descriptions.ContainsKey(chapterId);

    public CompassChapterDescDef GetChapterDescByChapterId(int chapterId) => descriptions.GetByChapterId(chapterId);

    public List<CompassLevelRewardDef> GetLevelRewardDef(int rewardId) => levelRewards.GetByRewardId(rewardId);

    public CompassHeroDef GetHeroDef(int goodsId) => heroes.GetByGoodsId(goodsId);

    public CompassChapterRewardObject GetCompassChapterRewardObject() => chapterRewards;
}
