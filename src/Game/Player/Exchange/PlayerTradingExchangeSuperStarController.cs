using Game.User.Registries;

namespace Game.User.Exchange;

/// <summary>Finds the fish that stars on a route.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTradingExchangeSuperStarController)]
public sealed class PlayerTradingExchangeSuperStarController(Player player)
    : PlayerController(player)
{
    public PlayerTradingExchangeSuperStar Record => field ??= Player.Get<PlayerTradingExchangeSuperStar>();

    public PlayerTradingExchangeSuperStarDef Get(int exchangeId) => Record.Get(exchangeId);

    public bool Contains(int exchangeId) => Record.ContainsKey(exchangeId);

    public int GetHeroId(int exchangeId) => Get(exchangeId).HeroId;

    /// <summary>Whether the fish may be taken off.</summary>
    public bool IsExpired(int exchangeId) => Get(exchangeId).UpdateTime <= 0;
}
