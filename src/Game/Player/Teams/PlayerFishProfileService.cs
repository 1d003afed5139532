using Game.User.Fish;
using Game.User.Registries;
using Game.User.Town;

namespace Game.User.Teams;

/// <summary>Works out a team's strength for the profile, whatever has become of the team and its fish.</summary>
[PlayerService(PlayerServiceManager.ELabel.FishProfileService)]
public sealed class PlayerFishProfileService(Player player) : PlayerService(player)
{
    public int GetDps(int teamId)
    {
        var teams = Player.GetController<PlayerNewTeamUpController>();
        if (!teams.HasTeamUpByTeamId(teamId))
            return 0;

        var fish = Player.GetController<PlayerFishController>();
        var bonus = Player.GetService<PlayerDecoBonusService>();
        return teams.GetByTeamId(teamId).Members.Values.Where(fish.Contains).Sum(pk => fish.GetDisplayForHuman(pk, bonus));
    }
}
