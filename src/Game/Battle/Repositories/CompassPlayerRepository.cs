using Game.User.Chapters;
using Game.User.Fish;
using Game.User.Teams;

namespace Game.Battle.Repositories;

/// <summary>Tells a battle which level the player is fighting on, and with which fish.</summary>
public sealed class CompassPlayerRepository(int levelRecordPk, int teamId = 1)
{
    readonly PlayerCompassLevelsDef level = Player.Instance.Get<PlayerCompassLevelsRecord>().GetById(levelRecordPk);

    public int GetChapterId() => level.ChapterId;

    public int GetLevelId() => level.LevelId;

    /// <summary>The fish of the battle's team, by their places.</summary>
    public List<PlayerFishRecordDef> GetHero()
    {
        var player = Player.Instance;
        var fish = player.GetController<PlayerFishController>();
        var team = player.GetController<PlayerNewTeamUpController>().GetByTeamId(teamId);
        return [.. team.Members.OrderBy(member => member.Key).Select(member => member.Value).Where(fish.Contains).Select(fish.GetFishDef)];
    }
}
