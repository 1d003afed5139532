using Game.User.Chapters;
using Game.User.Fish;

namespace Game.Battle.Repositories;

/// <summary>Tells a battle which level the player is fighting on.</summary>
public sealed class CompassPlayerRepository(int levelRecordPk)
{
    readonly PlayerCompassLevelsDef level = Player.Instance.Get<PlayerCompassLevelsRecord>().GetById(levelRecordPk);

    public int GetChapterId() => level.ChapterId;

    public int GetLevelId() => level.LevelId;

    /// <summary>A level's row names no heroes, so this is a new, empty list.</summary>
    public List<PlayerFishRecordDef> GetHero() => [];
}
