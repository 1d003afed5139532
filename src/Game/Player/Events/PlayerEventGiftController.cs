using Game.User.Registries;

namespace Game.User.Events;

/// <summary>Tells which sign-in gifts are open.</summary>
[PlayerController(PlayerControllerManager.ELabel.PlayerEventGiftController)]
public sealed class PlayerEventGiftController(Player player) : PlayerController(player)
{
    public PlayerEventGiftRecord Record => field ??= Player.Get<PlayerEventGiftRecord>();

    public PlayerEventGiftDef? Find(int eventId) => Record.FirstOrDefault(gift => gift.EventGiftDefId == eventId);

    public bool Contains(int eventId) => Find(eventId) is not null;

    public bool IsExpired(int eventId) =>
        Find(eventId)?.IsExpired() ?? throw new KeyNotFoundException($"The player has no sign-in gift {eventId}.");

    /// <summary>Whether today's sign-in of that gift is open.</summary>
    public bool Active(int eventId) => Find(eventId) is { CanSignIn: true } gift && !gift.IsExpired();

    /// <summary>Whether any gift has time left.</summary>
    public bool Active() => Record.Any(gift => gift.UpdateTime > 0);
}
