/*
 * Keeps the picked mode, chapter and level in the shared model and takes starting values and level
 * records from the player controller. The setters store what they get unchecked, so the caller
 * keeps the level within the chapter.
 */
using Game.User.Chapters;

namespace Game.Battle.Stage;

/// <summary>Reads and writes the picked chapter and level.</summary>
public sealed class CompassInfoController(CompassStageInfoModel model, CompassStagePlayerController playerController)
{
    const int MaxChapter = 100;

    public int GetMode() => model.Mode;

    public int GetChapterId() => model.ChapterId;

    public int GetLevelId() => model.LevelId;

    public void SetMode(int mode) => model.Mode = mode;

    public void SetChapterId(int chapterId) => model.ChapterId = chapterId;

    public void SetLevelId(int levelId) => model.LevelId = levelId;

    public void UpdateLatestProcess(int chapterId, int levelId) => (model.ChapterId, model.LevelId) = (chapterId, levelId);

    /// <summary>Starts at the furthest chapter and level reached.</summary>
    public void UpdateByMode(int mode)
    {
        model.Mode = mode;
        // The chapter is held to 1 to 100, so a player with no progress, at 0, starts in chapter
        // 1. The level is passed on as it is.
        UpdateLatestProcess(Math.Clamp(playerController.GetLastChapter(), 1, MaxChapter), playerController.GetLastLevel());
    }

    public PlayerCompassLevelsDef GetCurrentLevelDef() =>
        playerController.FindCompassLevelRecordId(model.Mode, model.ChapterId, model.LevelId);

    public int GetPurchaseEnergyCount() => playerController.GetCompassRecord().PurchaseCount;

    public bool IsLastChapter() => model.ChapterId < playerController.GetLastChapter();
}
