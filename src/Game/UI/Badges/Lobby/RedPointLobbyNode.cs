using Game.UI.Badges.Models;
using Game.UI.Badges.Nodes;

namespace Game.UI.Badges.Lobby;

/// <summary>The badge of one of the town's buttons. It knows every rule and follows that of its own value.</summary>
public sealed class RedPointLobbyNode(ERedPointLobby eNode) : RedPointGameNode(eNode)
{
    const int BattlePassId = 1;

    public int mainTaskMinLevel { get; init; } = RedPointTaskNode.DefaultMinLevel;

    protected override void DoStart()
    {
        RedPointBaseModel[] models =
        [
            new RedPointSpawnerModel(this),
            new RedPointGashaModel(this),
            new RedPointSocialModel(this),
            new RedPointGuildModel(this),
            new RedPointFishingModel(this),
            new RedPointMailModel(this),
            new RedPointEventTaskModel(this),
            new RedPointShopModel(this),
            new RedPointTaskModel(this, mainTaskMinLevel),
            new RedPointDepositFirstModel(this),
            new RedPointExhibitionModel(this),
            new RedPointServiceModel(this, ERedPointLobby.Service),
            new RedPointServiceModel(this, ERedPointLobby.Daily14),
            new RedPointServiceModel(this, ERedPointLobby.Daily30),
            new RedPointNewbieTaskModel(this),
            new RedPointNewArenaModel(this),
            new RedPointRacingGameModel(this),
            new RedPointBattlePassModel(this, BattlePassId),
            new RedPointWorldTravelModel(this),
        ];
        foreach (var model in models)
            model.RegisterListener();

        // The stall has a badge, but nothing to count.
        RegisterListener(ERedPointLobby.SelfStall, null);
    }
}
