using Game.User.Registries;

namespace Game.User.Exchange;

/// <summary>Tells whether a route's ship is in port, under way or back.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerTradingExchangeController)]
public sealed class PlayerTradingExchangeController(Player player) : PlayerController(player)
{
    public PlayerTradingExchangeRecord Record => field ??= Player.Get<PlayerTradingExchangeRecord>();

    public const int SailsState = 0;
    public const int SailsStateSailed = 1;

    public PlayerTradingExchangeDef Get(int exchangeId) => Record.Get(exchangeId);

    public bool ContainsByExchangeId(int exchangeId) => Record.ContainsKey(exchangeId);

    /// <summary>Whether the ship has sailed, be it back or not.</summary>
    public bool IsSailsState(int exchangeId) => Get(exchangeId).State == SailsStateSailed;

    /// <summary>Whether the ship is back and its result can be collected.</summary>
    public bool CanSummary(int exchangeId) => IsSailsState(exchangeId) && Get(exchangeId).UpdateTime <= 0;
}
