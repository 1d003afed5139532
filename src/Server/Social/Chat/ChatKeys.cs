using System.Runtime.CompilerServices;

namespace Server.Social.Chat;

/// <summary>
/// The number with which a player's client signs in to the chat and joins its channels. It is handed out only with a
/// game login, so the chat knows that whoever shows it has signed in. The keys live as long as the running server, and
/// are never stored, so that handing one out changes no record.
/// </summary>
public static class ChatKeys
{
    static readonly ConditionalWeakTable<Realm, Dictionary<int, int>> Issued = new();

    public static int Of(Player player)
    {
        var keys = Issued.GetOrCreateValue(player.World.Realm);
        lock (keys)
        {
            if (!keys.TryGetValue(player.Id, out var key))
                keys[player.Id] = key = player.World.Random.Next(1, int.MaxValue);
            return key;
        }
    }

    /// <summary>Whether the key is the player's, and the player is in the game now.</summary>
    public static bool Opens(Player player, int key)
    {
        var keys = Issued.GetOrCreateValue(player.World.Realm);
        lock (keys)
            return key > 0 && keys.GetValueOrDefault(player.Id) == key && player.World.Realm.Sessions.Find(player.Id) is not null;
    }
}
