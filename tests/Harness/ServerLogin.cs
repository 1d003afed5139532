using Common.Wire;
using Server;
using Server.Accounts;
using Server.Players;

namespace Harness;

/// <summary>The login reply as the real server writes it, for tests that need no connection.</summary>
public static class ServerLogin
{
    /// <summary>The reply to a new account's first login, with the account set up beforehand.</summary>
    public static ProtoCmd OfNewcomer(Action<Player>? setUp = null)
    {
        var folder = Directory.CreateTempSubdirectory("tidehaven-login-");
        try
        {
            using var server = LocalServer.Start(new ServerOptions
            {
                TutorsNewcomers = false,
                EnrolsNewcomers = false,
                DataFolder = folder.FullName,
                ContentFolder = Repository.Content,
                Clock = new SteppedClock(Stage.DefaultStart),
                Seed = 1,
                PasswordRounds = 1,
            });
            var reply = ProtoCmd.Create("A", "c", server.PrepareNewcomer("Marina", setUp));
            server.Edit(reply.NinId, player => LoginPackage.Write(player, reply.Obj));
            return reply;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What the login service would hand a client for that player's account.</summary>
    public static (string Username, string Session) OpenSession(LocalServer server, int playerId) => server.Run(world =>
    {
        var account = Account.Find(world, playerId)!;
        return (account.Username, account.Session.Replace());
    });
}
