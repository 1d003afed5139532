using Game.UI.Badges.Models;
using Game.UI.Badges.Nodes;

namespace Game.UI.Badges.Lobby;

/// <summary>The badge of one of the town's buttons. It knows every rule and follows that of its own value.</summary>
public sealed class RedPointLobbyNode(ERedPointLobby eNode) : RedPointGameNode(eNode)
{
    const int BattlePassId = 1;

    public int mainTaskMinLevel { get; init; } = RedPointTaskNode.DefaultMinLevel;

    /// <remarks>
    /// A badge answers only the rule of its own value, so it makes that one alone: each of the town's buttons made every
    /// rule, and their classes and handlers came with the first.
    /// </remarks>
    protected override void DoStart()
    {
        var own = (ERedPointLobby)NodeEnum;
        if (own == ERedPointLobby.SelfStall)
        {
            // The stall has a badge, but nothing to count.
            RegisterListener(ERedPointLobby.SelfStall, null);
            return;
        }

        RedPointBaseModel? model = own switch
        {
            ERedPointLobby.Spawner => new RedPointSpawnerModel(this),
            ERedPointLobby.Gasha => new RedPointGashaModel(this),
            ERedPointLobby.Social => new RedPointSocialModel(this),
            ERedPointLobby.Guild => new RedPointGuildModel(this),
            ERedPointLobby.FishShow => new RedPointFishingModel(this),
            ERedPointLobby.Mail => new RedPointMailModel(this),
            ERedPointLobby.Event => new RedPointEventTaskModel(this),
            ERedPointLobby.Shop => new RedPointShopModel(this),
            ERedPointLobby.Task => new RedPointTaskModel(this, mainTaskMinLevel),
            ERedPointLobby.DepositFirst => new RedPointDepositFirstModel(this),
            ERedPointLobby.Exhibition => new RedPointExhibitionModel(this),
            ERedPointLobby.Service or ERedPointLobby.Daily14 or ERedPointLobby.Daily30 => new RedPointServiceModel(this, own),
            ERedPointLobby.Newbie7Days => new RedPointNewbieTaskModel(this),
            ERedPointLobby.NewArena => new RedPointNewArenaModel(this),
            ERedPointLobby.RacingGame => new RedPointRacingGameModel(this),
            ERedPointLobby.BattlePass => new RedPointBattlePassModel(this, BattlePassId),
            ERedPointLobby.WorldTour => new RedPointWorldTravelModel(this),
            _ => null,
        };
        model?.RegisterListener();
    }
}
