using Game.User.Bank;
using Game.User.Profile;

namespace Game.User;

/// <summary>The owner of a town: the logged-in player, or a player being visited.</summary>
public interface IPlayer
{
    int NinId { get; set; }

    bool IsMe(int ninId);

    PlayerInfo GetPlayerInfo();

    IPlayerBank GetPlayerBank();
}
