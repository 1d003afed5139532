/*
 * Keeps line-up summaries and their fish in two controllers, both looked up by the owner's NinId.
 * Parse fills them from a reply, and UpdatePlayerData later overwrites the player's own entry from
 * local records. Local values are first written into rows with the reply's keys, so that they pass
 * through the same parsing. Summaries are updated in place, so references to them stay current,
 * whereas an update of the fish creates new members and lists fetched earlier go stale.
 */
using Game.Arena.Lobby;
using Game.User.Fish;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.Teams;

/// <summary>The arena's line-ups of the player and the competitors, as the lobby's last reply brought them.</summary>
public sealed class TeamUpService(int defaultTeamUpId)
{
    const float Percent = 100;

    readonly TeamUpDataController _teamUpDataController = new();
    readonly TeamUpMemberDataController _teamUpMemberDataController = new();
    readonly int _defaultTeamUpId = defaultTeamUpId;

    /// <summary>
    /// Summaries replace those of the same owner, but members are appended, so call Clear before
    /// parsing a second reply or the fish are listed twice.
    /// </summary>
    public void Parse(ProtoObj obj)
    {
        _teamUpDataController.Parse(obj.ProtoDict[ArenaExtension.LineUpRows]);
        _teamUpMemberDataController.ParseSalve(obj.ProtoDict[ArenaExtension.LineUpMembers]);
    }

    public void Clear()
    {
        _teamUpDataController.Clear();
        _teamUpMemberDataController.Clear();
    }

    public TeamUpDef GetTeamUpDataByNinId(int ninId) => _teamUpDataController.GetByNinId(ninId);

    public bool ContainsTeamUpByNinId(int ninId) => _teamUpDataController.ContainsByNinId(ninId);

    /// <summary>
    /// Throws for an owner without a list; ask ContainsTeamUpMemberByNinId first.
    /// </summary>
    public List<TeamMemberDef> GetTeamUpMembers(int ninId) => _teamUpMemberDataController.GetByNinId(ninId);

    public List<TeamUpDef> GetTeamUps() => _teamUpDataController.GetList();

    public bool ContainsTeamUpMemberByNinId(int ninId) => _teamUpMemberDataController.ContainsByNinId(ninId);

    /// <summary>
    /// The first test guards the lookup, which would throw for an unknown owner. A list whose
    /// members all have a GoodsId below 1 counts as empty too.
    /// </summary>
    public bool IsEmptyTeamMember(int ninId) =>
        !_teamUpMemberDataController.ContainsByNinId(ninId)
        || _teamUpMemberDataController.GetByNinId(ninId).All(member => member.GoodsId < 1);

    /// <summary>Rebuilds the player's own line-up from the records, after an edit.</summary>
    public void UpdatePlayerData(
        Player player,
        PlayerNewArenaLeaderboardController standing,
        PlayerNewTeamUpController teams,
        PlayerFishProfileService profile,
        PlayerFishController fish,
        PlayerDecoBonusService bonus)
    {
        // The leaderboard row supplies only the rank; name and avatar come from the player, and
        // the fish from the default line-up alone.
        var own = standing.GetByNinId(player.NinId);
        var power = profile.GetDps(_defaultTeamUpId);
        UpdateTeamUpData(player.NinId, 0, player.GetPlayerInfo().Nickname, own.Rank, player.GetPlayerInfo().Avatar, power);
        UpdateMembersData(teams.GetByTeamId(_defaultTeamUpId), fish, bonus);
    }

    public void UpdateTeamUpData(int ninId, int bot, string nickname, int rank, int avatar, int dps)
    {
        var row = new ProtoObj { IntDict = { ["nd"] = ninId, ["d0"] = bot, ["rnk"] = rank, ["at"] = avatar, ["d1"] = dps } };
        row.StrDict["nk"] = nickname;
        // TeamUpDef.Parse reads these keys too, so they have to exist. The zeros reach only a
        // newly stored row, since Replace keeps the three values that a held one has.
        foreach (var key in new[] { "d2", "d3", "d4" })
            row.IntDict[key] = 0;
        var fresh = TeamUpDef.Parse(row);
        if (_teamUpDataController.ContainsByNinId(ninId))
            _teamUpDataController.GetByNinId(ninId).Replace(fresh);
        else
            _teamUpDataController.Store(fresh);
    }

    public void UpdateMembersData(PlayerNewTeamUpRecordDef lineUp, PlayerFishController fish, PlayerDecoBonusService bonus)
    {
        // Parsing appends, so the old members have to go first. If no fish qualifies below, the
        // owner is left without a list.
        _teamUpMemberDataController.RemoveByNinId(lineUp.NinId);
        var rows = new ProtoObj();
        var order = 1;
        foreach (var (_, fishPk) in lineUp.Members.OrderBy(member => member.Key))
        {
            if (fishPk < 1 || !fish.Contains(fishPk))
                continue;
            var record = fish.GetFishDef(fishPk);
            rows.ObjArray.Add(new ProtoObj
            {
                IntDict =
                {
                    ["nd"] = lineUp.NinId,
                    ["gid"] = record.FishId,
                    ["a"] = record.Star,
                    ["lv"] = record.Level,
                    ["o"] = order++,
                    ["d0"] = fish.GetReallyAtk(fishPk, bonus),
                    ["d1"] = (int)fish.GetBlast(fishPk, Percent),
                    ["d2"] = (int)fish.GetCriticalStrike(fishPk, Percent),
                    ["d3"] = 0,
                },
            });
        }

        _teamUpMemberDataController.ParseByTeamUp(rows);
    }
}
