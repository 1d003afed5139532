namespace Server.Accounts;

/// <summary>The login on the game socket. Each of its commands shows the session that the login service handed out.</summary>
static class GameLogin
{
    const int SessionExpiredDialog = 29;
    const int FishEvolutionMinRank = 3;

    [Command(LoginExtension.Code, LoginExtension.ACTION_LOGIN_VERIFY, anonymous: true)]
    static void Verify(Call call)
    {
        var account = SessionOwner(call, "d0");
        call.Reply.StrDict["nk"] = call.World.FindPlayer(account.Id)?.Nickname ?? "";
        call.Reply.IntDict["d10"] = Social.Freighter.SailingSeconds;
        if (call.World.Suffers(Outage.OutdatedClient))
            call.ReplyAs("j");
        else if (call.World.Suffers(Outage.ContentChanged))
            call.ReplyAs("k");
    }

    [Command(LoginExtension.Code, LoginExtension.ACTION_LOGIN, anonymous: true)]
    static void LogIn(Call call)
    {
        var account = SessionOwner(call, "d0");
        if (call.World.Suffers(Outage.GameLoginRefused))
            call.Reply.IntDict["rt"] = 1;
        else if (call.World.FindPlayer(account.Id) is { } player)
            Enter(call, player);
        else
            call.ReplyAs("f");
    }

    [Command(LoginExtension.Code, LoginExtension.ACTION_NAMING, anonymous: true)]
    static void Name(Call call)
    {
        // A repeated request finds the player made, and changes nothing.
        var account = SessionOwner(call, "d0");
        var player = call.World.FindPlayer(account.Id)
            ?? NewPlayer.Create(call.World, account.Id, Nicknames.Check(call.World, call.Text("nk")), account.Country);
        call.Reply.StrDict["nk"] = player.Nickname;
    }

    [Command(LoginExtension.Code, LoginExtension.ReConnect, anonymous: true)]
    static void Reconnect(Call call)
    {
        if (call.World.FindPlayer(SessionOwner(call, "pwd").Id) is not { } player)
            return;

        // What would have stopped a first login holds for a resumed one too.
        if (call.World.Suffers(Outage.GameLoginRefused))
            throw new Refusal("Logins are refused", Messages.Lobby(WorldMapExtension.Disconnect));
        if (call.World.Suffers(Outage.OutdatedClient))
            throw new Refusal("Outdated client", Messages.Lobby(WorldMapExtension.ForceRefresh));
        if (call.World.Suffers(Outage.ContentChanged))
            throw new Refusal("Changed content", Messages.Lobby(WorldMapExtension.ShouldRefresh));

        call.Connection.MayBeVisiting = true;

        // The earlier connection showed the same session, so it is this client's own dead one and needs no notice.
        call.World.AfterCommit(() => call.World.Realm.Sessions.Enter(call.Connection, player.Id)?.Close());
    }

    static void Enter(Call call, Player player)
    {
        LoginPackage.Write(player, call.Reply);
        call.Reply.IntDict["rt"] = 0;
        call.Reply.IntDict["rnk"] = FishEvolutionMinRank;
        call.Reply.IntDict["d0"] = Calendar.ZoneHours;
        call.Reply.IntDict["at"] = player.Profile["at"];
        call.Reply.IntDict["sen"] = Server.Social.Chat.ChatKeys.Of(player);
        call.Reply.StrDict["date"] = Calendar.Format(call.Now);

        // The earlier connection is left open: closing it would make its client reconnect before reading the notice.
        call.World.AfterCommit(() => call.World.Realm.Sessions.Enter(call.Connection, player.Id)?.Send(RepeatedLogin(player.Id)));
    }

    static Account SessionOwner(Call call, string sessionKey)
    {
        var account = Account.Find(call.World, call.Text("id"));
        var proof = account?.Session.Check(call.Text(sessionKey));
        if (account is null || proof == Proof.Wrong)
            throw new Refusal("Unknown session", Messages.Disconnect(SessionExpiredDialog));
        if (proof == Proof.Spent)
            throw new Refusal("Logged in elsewhere", RepeatedLogin(account.Id));

        call.Connection.HasShownSession = true;
        call.ReplyFor(account.Id);
        return account;
    }

    static ProtoCmd RepeatedLogin(int playerId) =>
        ProtoCmd.Create(WorldMapExtension.Code, WorldMapExtension.RepeatedLogin, playerId);
}
