/*
 * Adds up the display strength of a team's fish, with the decoration bonus service passed in for
 * each.
 */
using Game.User.Fish;
using Game.User.Registries;
using Game.User.Town;

namespace Game.User.Teams;

/// <summary>Works out the strength that the line-up screens show for a team.</summary>
[PlayerService(PlayerServiceManager.ELabel.PlayerNewTeamUpService)]
public sealed class PlayerNewTeamUpService(Player player) : PlayerService(player)
{
    public int GetDisplayDpsByTeamId(int teamId)
    {
        var fish = Player.GetController<PlayerFishController>();
        var bonus = Player.GetService<PlayerDecoBonusService>();
        var members = Player.GetController<PlayerNewTeamUpController>().GetByTeamId(teamId).Members.Values;
        // Free positions hold values below 1 and are left out: fish worth 120 and 80 among four
        // free places give 200, an empty team 0.
        return (int)members.Where(pk => pk > 0).Aggregate(0f, (total, pk) => total + fish.GetDisplayForHuman(pk, bonus));
    }
}
