/*
 * Builds a made-up battle in the same message layout that BattleModel.Parse reads, so a playback
 * can run on fixed data. CreateMainModel supplies the rounds, result and both players;
 * CreateTeamMember fills the team panels separately, from its own list of fish.
 */
using Game.Arena.Battle.Views;
using Game.Arena.Older;

namespace Game.Arena.Battle;

/// <summary>A battle to play without a server, for a playback that is started by itself.</summary>
public sealed class BattleTest
{
    static readonly (int GoodsId, int Dps)[] Alpha = [(310010001, 50), (311010001, 100), (305010001, 150)];
    static readonly (int GoodsId, int Dps)[] Beta = [(306010001, 50), (309010001, 100), (309010001, 150)];
    static readonly (int GoodsId, int Level)[] Members = [(301000001, 10), (302000001, 15), (303000001, 20)];

    public static ProtoCmd CreateMainModel()
    {
        var rounds = new ProtoObj();
        // Each side's pairs sit two keys apart, beta's starting at d8: round 0 fills d0, d1 and
        // d8, d9, and round 2 fills d4, d5 and d12, d13. BattleRoundProvider reads these same
        // keys, so both must change together.
        for (var round = 0; round < Alpha.Length; round++)
        {
            (rounds.IntDict[$"d{round * 2}"], rounds.IntDict[$"d{round * 2 + 1}"]) = Alpha[round];
            (rounds.IntDict[$"d{8 + round * 2}"], rounds.IntDict[$"d{9 + round * 2}"]) = Beta[round];
        }

        var cmd = ProtoCmd.Create(ArenaExtension.Code, ArenaExtension.OlderBattle, 1)
            .With("rt", 1).With("d5", 1).With("d6", rounds);
        return cmd.With("d7", ArenaLeaderboardObject.CreateProtoObj()).With("d8", ArenaLeaderboardObject.CreateProtoObj());
    }

    /// <summary>
    /// Both sides show the same three fish, so each panel needs at least three slots.
    /// </summary>
    public static void CreateTeamMember(BattleMainView view)
    {
        foreach (var (index, (goodsId, level)) in Members.Index())
        {
            view.AlphaTeamInfo.UpdateFish(index, goodsId, level);
            view.BateTeamInfo.UpdateFish(index, goodsId, level);
        }
    }
}
