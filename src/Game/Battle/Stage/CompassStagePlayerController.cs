/*
 * Looks up the signed-in player's level, chapter reward and fish records, and derives chapter
 * totals from them. Nothing is cached here: each query goes back to the player's records, so a
 * later call sees their current content. The Find methods throw when no row matches, so callers
 * must ask only for rows that exist.
 */
using Game.User.Chapters;
using Game.User.Fish;

namespace Game.Battle.Stage;

/// <summary>Answers the chapter map's questions over the player's records of the battles.</summary>
public sealed class CompassStagePlayerController
{
    readonly Player player = Player.Instance;

    PlayerCompassLevelsRecord Levels => player.Get<PlayerCompassLevelsRecord>();

    /// <summary>
    /// Returns the whole row, not an id. The exception names only the level, though mode and
    /// chapter must match as well.
    /// </summary>
    public PlayerCompassLevelsDef FindCompassLevelRecordId(int mode, int chapterId, int levelId) =>
        Levels.Dict.Values.FirstOrDefault(level => level.Mode == mode && level.ChapterId == chapterId && level.LevelId == levelId)
        ?? throw new ArgumentNullException(nameof(mode), $"not found by level:{levelId}");

    /// <summary>The chapter's level rows, in the order the server sent them.</summary>
    public List<PlayerCompassLevelsDef> FilterLevelsDefs(int mode, int chapterId) =>
        [.. Levels.Dict.Values.Where(level => level.Mode == mode && level.ChapterId == chapterId)];

    /// <summary>
    /// Counts rows and does not read LevelId: rows for levels 1, 2 and 4 would give 3.
    /// </summary>
    public int GetMaxLevel(int mode, int chapterId) => FilterLevelsDefs(mode, chapterId).Count;

    /// <summary>
    /// A chapter without rows sums to 0.
    /// </summary>
    public int GetStar(int mode, int chapterId) => FilterLevelsDefs(mode, chapterId).Sum(level => level.Star);

    public int GetLastChapter() => GetCompassRecord().ChapterId;

    public int GetLastLevel() => GetCompassRecord().LevelId;

    public PlayerCompassDef GetCompassRecord() => player.Get<PlayerCompassRecord>().Get(player.NinId);

    public PlayerCompassChapterRewardDef FindChapterRewardDef(int chapterId, int stars) =>
        player.Get<PlayerCompassChapterRewardRecord>().Dict.Values.FirstOrDefault(reward => reward.ChapterId == chapterId && reward.Star == stars)
        ?? throw new ArgumentNullException(nameof(chapterId), $"not found by chapterId:{chapterId}");

    public PlayerFishRecordDef GetFishRecord(int id) => player.Get<PlayerFishRecord>().Get(id);
}
