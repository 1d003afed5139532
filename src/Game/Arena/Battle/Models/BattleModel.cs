/*
 * Turns the server's message into the state a battle is played from. Parse reads result and
 * subject, then hands the rounds to a BattleRoundProvider and the two player entries to
 * leaderboard objects.
 */
using Game.Arena.Older;

namespace Game.Arena.Battle.Models;

/// <summary>A battle of the older arena as the server settled it: both players, the week, the rounds and the result.</summary>
public sealed class BattleModel
{
    public const int Win = 1;

    public ArenaLeaderboardObject MyLeaderboardObject { get; private set; } = new();
    public ArenaLeaderboardObject EnemyLeaderboardObject { get; private set; } = new();
    public int SubjectId { get; private set; }
    public BattleRoundProvider RoundProvider { get; private set; } = new();
    public int Result { get; private set; }

    /// <summary>
    /// Rests on the server's result alone; the provider's own IsWin compares damage totals instead.
    /// </summary>
    public bool IsWin => Result == Win;

    public void Parse(ProtoCmd cmd)
    {
        var obj = cmd.Obj;
        Result = obj.IntDict["rt"];
        SubjectId = obj.IntDict["d5"];
        // The subject must be set before the rounds are parsed, since it decides which fish join
        // the bonus round. A new provider is needed because its teams only append: parsing twice
        // into one would double the totals.
        RoundProvider = new BattleRoundProvider { SubjectId = SubjectId };
        RoundProvider.Parse(obj.ProtoDict["d6"]);
        (MyLeaderboardObject, EnemyLeaderboardObject) = (new(), new());
        MyLeaderboardObject.Parse(obj.ProtoDict["d8"], own: false);
        EnemyLeaderboardObject.Parse(obj.ProtoDict["d7"], own: false);
    }
}
