using Common.Formulas;
using Game.Data.Arena;
using Game.Data.Species;

namespace Game.Arena.Battle.Models;

/// <summary>
/// The rounds of a battle: three of one fish a side, and a bonus round for each side's fish that live in the week's
/// aquarium, their damage scaled by the week. A fish of the bonus round thus counts twice in its side's total.
/// </summary>
public sealed class BattleRoundProvider
{
    public const int Rounds = 3;
    public const int LastRound = 4;

    public BattleTeamInfoModel AlphaTeam { get; } = new();
    public BattleTeamInfoModel BetaTeam { get; } = new();
    public int SubjectId { get; set; }

    public int AlphaTeamTotalDps => AlphaTeam.GetDps();
    public int BetaTeamTotalDps => BetaTeam.GetDps();
    public bool HasAlphaLast => HasLast(AlphaTeam);
    public bool HasBetaLast => HasLast(BetaTeam);
    public bool HasLastTurn => HasAlphaLast || HasBetaLast;

    public void Parse(ProtoObj rounds)
    {
        ParseNormalTurn(rounds);
        ParseSpecialTurn(AlphaTeam);
        ParseSpecialTurn(BetaTeam);
    }

    public int GetAlphaDpsByTurnId(int round) => AlphaTeam.GetDpsByRound(round);

    public int GetBetaDpsByTurnId(int round) => BetaTeam.GetDpsByRound(round);

    public int GetMaxDps() => Math.Max(AlphaTeamTotalDps, BetaTeamTotalDps);

    /// <summary>Whether the player's side has the larger total; the round does not matter.</summary>
    public bool IsWin(int turnId) => AlphaTeamTotalDps > BetaTeamTotalDps;

    // Alpha's pairs of goods and damage come under d0 to d5, beta's under d8 to d13.
    void ParseNormalTurn(ProtoObj rounds)
    {
        var ints = rounds.IntDict;
        for (var round = 1; round <= Rounds; round++)
        {
            var (alpha, beta) = ((round - 1) * 2, 8 + (round - 1) * 2);
            AlphaTeam.Add(round, BattleFishModel.Create(round, ints[$"d{alpha}"], ints[$"d{alpha + 1}"]));
            BetaTeam.Add(round, BattleFishModel.Create(round, ints[$"d{beta}"], ints[$"d{beta + 1}"]));
        }
    }

    /// <summary>A week without a subject has no bonus round.</summary>
    void ParseSpecialTurn(BattleTeamInfoModel team)
    {
        var copies = team.Dict.Values.Select(round => round[0].Clone()).ToList();
        if (FileManager.Instance.Get<ArenaSubjectObject>().Find(SubjectId) is not { } subject)
            return;
        var fish = FileManager.Instance.Get<FishDefObject>();
        foreach (var copy in copies)
        {
            if (!fish.ContainsKey(copy.GoodsId) || fish.Get(copy.GoodsId).FishRoomId != subject.GoodsId)
                continue;
            (copy.Id, copy.Dps) = (LastRound, SubjectRound.Damage(copy.Dps, subject.ScaleValue));
            team.Add(LastRound, copy);
        }
    }

    static bool HasLast(BattleTeamInfoModel team) => team.ContainsKey(LastRound) && team.Get(LastRound).Count > 0;
}
