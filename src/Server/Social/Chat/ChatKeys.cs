using System.Security.Cryptography;
using Server.Accounts;

namespace Server.Social.Chat;

/// <summary>
/// The number with which a player's client signs in to the chat and joins its channels. It is handed out only with a
/// game login, so the chat knows that whoever shows it has signed in. Like the session, it is kept in the store as a
/// hash: a client keeps its key through a reconnect, also to a server that was started again in the meantime.
/// </summary>
static class ChatKeys
{
    public static int Of(Player player)
    {
        var key = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        if (OwnerOf(player) is { } owner)
            Keys(player, owner).Keep($"{key}", rounds: 1);
        return key;
    }

    /// <summary>Whether the key is the player's, and the player is in the game now.</summary>
    public static bool Opens(Player player, int key) => player.World.Realm.Sessions.Find(player.Id) is not null && Fits(player, key);

    /// <summary>Whether a game login of the player handed out the key.</summary>
    public static bool Fits(Player player, int key) =>
        key > 0 && OwnerOf(player) is { } owner && Keys(player, owner).Accepts($"{key}");

    /// <summary>The neighbours have no account, and never sign in.</summary>
    static string? OwnerOf(Player player) => Account.Find(player.World, player.Id)?.Username;

    static Secret Keys(Player player, string owner) => new(player.World, "chat", owner);
}
