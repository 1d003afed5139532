/*
 * Keeps the portal's users in one table and builds the Secret for each kind of credential from its
 * kind and the user's id. Sign-in finds or makes a user here, then issues, keeps or checks secrets
 * through these.
 */
using System.Security.Cryptography;
using Server.Accounts;

namespace Server.Portal;

/// <summary>The users of the local portal, and their secrets.</summary>
static class PortalUsers
{
    public static Secret AccessToken(World world, string user) => new(world, "access", user);

    public static Secret AutomaticToken(World world, string user) => new(world, "automatic", user);

    public static Secret Password(World world, string user) => new(world, "portal password", user);

    public static string Create(World world, string? email) => Insert(world, email, reserved: false);

    /// <summary>Makes a user that the next newcomer gets instead of a new one.</summary>
    public static string Reserve(World world) => Insert(world, null, reserved: true);

    /// <summary>
    /// Picking the lowest reserved row and clearing its flag is one statement, so a user is handed
    /// out once. With none reserved it gives null.
    /// </summary>
    public static string? TakeReserved(World world) => world.Database.Query(
        $"""
        UPDATE portal_users SET reserved = 0
        WHERE rowid = (SELECT min(rowid) FROM portal_users WHERE reserved) RETURNING id
        """,
        found => found.GetString(0)).FirstOrDefault();

    public static string? FindByEmail(World world, string email) =>
        world.Database.Query($"SELECT id FROM portal_users WHERE email = {email}", found => found.GetString(0)).FirstOrDefault();

    static string Insert(World world, string? email, bool reserved)
    {
        // The id holds only digits, so the automatic token "user.secret" can be split at its dot.
        var user = RandomNumberGenerator.GetString("123456789", 16);
        world.Database.Execute($"INSERT INTO portal_users VALUES ({user}, {email}, {reserved})");
        return user;
    }
}
