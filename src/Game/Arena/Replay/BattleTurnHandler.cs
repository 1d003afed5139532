using Game.Arena.Teams;

namespace Game.Arena.Replay;

/// <summary>What the battle reply says: the two sides, their fish and the contests in the order of play.</summary>
public sealed class BattleTurnHandler
{
    public const int CompetitionAtk = 1;
    public const int CompetitionStar = 2;
    public const int CompetitionLevel = 3;
    public const int CompetitionCriticalHitPoint = 4;
    public const int CompetitionCriticalRatio = 5;
    public const int CompetitionCriticalSuperstar = 6;
    public const int CompetitionCriticalFavorability = 7;

    readonly TeamUpMemberDataController members = new();
    BattleTurnController turns = new(new BattleTurn(), 0);

    /// <param name="defaultTeamId">The arena's line-up; the reply names its own sides, so it is not needed here.</param>
    public BattleTurnHandler(int defaultTeamId)
    {
    }

    public int TargetNinId { get; private set; }
    public int AlphaAtk { get; private set; }
    public int BetaAtk { get; private set; }
    public string AlphaNickname { get; private set; } = "";
    public string BetaNickname { get; private set; } = "";
    public int AlphaAvatarId { get; private set; }
    public int BetaAvatarId { get; private set; }
    public int AlphaNinId { get; private set; }
    public int BetaNinId { get; private set; }
    public int Result { get; private set; }

    public void Parse(ProtoCmd cmd)
    {
        var payload = cmd.Obj;
        Result = payload.IntDict[ArenaExtension.Result];
        var (alpha, beta) = (payload.ProtoDict[ArenaExtension.Alpha], payload.ProtoDict[ArenaExtension.Beta]);
        (AlphaNickname, AlphaAtk, AlphaNinId, AlphaAvatarId) = (alpha.StrDict["nk"], alpha.IntDict["dps"], alpha.IntDict["nd"], alpha.IntDict["at"]);
        (BetaNickname, BetaAtk, BetaNinId, BetaAvatarId) = (beta.StrDict["nk"], beta.IntDict["dps"], beta.IntDict["nd"], beta.IntDict["at"]);
        var list = payload.ProtoDict[ArenaExtension.Turns].ObjArray;
        TargetNinId = payload.IntDict[ArenaExtension.Target];
        members.Parse(alpha.ObjArray);
        members.Parse(beta.ObjArray);

        var battle = new BattleTurn();
        battle.Parse(list);
        turns = new BattleTurnController(battle, list.Count);
    }

    public BattleTurnDef Current() => turns.Current();

    public void Next() => turns.Next();

    public bool IsDone() => turns.IsCompleted();

    public List<BattleTurnDef> GetTurns() => turns.GetTurns();

    /// <summary>A side's fish by place; none for a side that brought none.</summary>
    public List<TeamMemberDef> GetMembersByNinId(int ninId) => members.ContainsByNinId(ninId) ? members.GetByNinId(ninId) : [];

    /// <summary>The fish that stands for a side in a contest: the best at it, of equals the last in the line-up.</summary>
    public TeamMemberDef? GetMemberByProgrammeId(int ninId, int programme)
    {
        Func<TeamMemberDef, int>? value = programme switch
        {
            CompetitionAtk => member => member.Dps,
            CompetitionStar => member => member.Star,
            CompetitionLevel => member => member.Level,
            CompetitionCriticalHitPoint => member => member.CriticalHitPoint,
            CompetitionCriticalRatio => member => member.CriticalRatio,
            CompetitionCriticalFavorability => member => member.Favorability,
            _ => null,
        };
        return value is null ? null : GetMembersByNinId(ninId).OrderBy(value).LastOrDefault();
    }
}
