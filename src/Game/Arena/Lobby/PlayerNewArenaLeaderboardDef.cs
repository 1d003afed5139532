/*
 * Holds one player's arena standing as read from the server's short keys, with private setters so
 * that values change only through Parse and Copy.
 */
namespace Game.Arena.Lobby;

/// <summary>One player's standing in the arena.</summary>
public sealed class PlayerNewArenaLeaderboardDef
{
    public int NinId { get; private set; }
    public int Score { get; private set; }
    public int Rank { get; private set; }
    public int ServerId { get; private set; }

    public static PlayerNewArenaLeaderboardDef Parse(ProtoObj obj) => new()
    {
        NinId = obj.IntDict["nd"],
        Score = obj.IntDict["v"],
        Rank = obj.IntDict["rnk"],
        ServerId = obj.IntDict["id"],
    };

    /// <summary>
    /// Overwrites this object instead of replacing it, so the profile and the stage, which keep a
    /// reference to it, see the new rank and score.
    /// </summary>
    public void Copy(PlayerNewArenaLeaderboardDef other) =>
        (NinId, Score, Rank, ServerId) = (other.NinId, other.Score, other.Rank, other.ServerId);
}
