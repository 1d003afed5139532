/*
 * Names the town's badge nodes: RedPointSystem joins type and member name, so Mail is found as
 * ERedPointLobbyMail.
 */
namespace Game.UI.Badges.Models;

/// <summary>The badges on the town's buttons.</summary>
public enum ERedPointLobby
{
    Spawner,
    Gasha,
    Social,
    SelfStall,
    Guild,
    FishShow,
    Mail,
    Event,
    Shop,
    Task,
    Fishing,
    DepositFirst,
    Exhibition,
    Service,
    Daily14,
    Daily30,
    Newbie7Days,
    NewArena,
    RacingGame,
    BattlePass,
    BattlePassTask,
    WorldTour,
    BattlePass2,
}
