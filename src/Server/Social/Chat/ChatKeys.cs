namespace Server.Social.Chat;

/// <summary>
/// The number with which a player's client signs in to the chat and joins its channels. It is handed out only with a
/// game login, so the chat knows that whoever shows it has signed in.
/// </summary>
public static class ChatKeys
{
    const string Key = "_chat";

    public static int Of(Player player)
    {
        var profile = player.Profile;
        if (profile[Key] <= 0)
            profile[Key] = player.World.Random.Next(1, int.MaxValue);
        return profile[Key];
    }

    /// <summary>Whether the key is the player's, and the player is in the game now.</summary>
    public static bool Opens(Player player, int key) =>
        key > 0 && player.Profile[Key] == key && player.World.Realm.Sessions.Find(player.Id) is not null;
}
