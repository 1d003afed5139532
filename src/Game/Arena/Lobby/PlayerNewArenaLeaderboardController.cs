namespace Game.Arena.Lobby;

/// <summary>The player's own standing, from the "abv" of the arena's replies.</summary>
public sealed class PlayerNewArenaLeaderboardController
{
    readonly PlayerNewArenaLeaderboard _leaderboard = new();

    public void Parse(ProtoCmd cmd) => _leaderboard.Parse(cmd.Obj.ProtoDict[ArenaExtension.Standing]);

    public PlayerNewArenaLeaderboardDef GetByNinId(int ninId) => _leaderboard.Dict[ninId];
}
