/*
 * Drives a test server over its portal, authentication and game-login requests and checks which
 * secret leads to which player. The usual path signs in to the portal, turns that user into a game
 * account with Authenticate, then logs in or connects with the account's username and password.
 * xUnit makes a new instance for each test, so each gets its own server and disposes it. Order
 * matters within a test, because a relaunch, an outage or an advanced clock changes what later
 * requests meet.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Server.Social;

namespace Server.Tests.Accounts;

public sealed class AccountTests : IDisposable
{
    const string AccountPath = TestServer.Users + "/account";

    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_automatic_token_leads_to_the_same_player_after_a_relaunch()
    {
        var id = test.Server.PrepareNewcomer("Marina", player => player.Give(Shell, 7));
        // The token is taken before the relaunch, so it works afterwards only if what it refers to
        // outlived the restart.
        var token = test.SignInToPortal().Text("autologinToken");
        test.Relaunch();

        using var client = test.Enter(test.PostForJson("/portal/signin/auto", ("token", token)));

        Assert.Equal((id, 7, 8), (client.Id, client.Package.Field("p2", "s"), client.Account.Username.Length));
        // One extra character is enough to have the token refused.
        Assert.Equal("error", test.PostForJson("/portal/signin/auto", ("token", token + "0")).Text("result"));
    }

    [Fact]
    public void Every_step_checks_its_secret_and_none_is_stored_or_logged()
    {
        // The first call with this address yields a user, the same password finds that user again,
        // and another password gets error 100.
        JsonElement ByEmail(string password) =>
            test.PostForJson("/portal/signin/email", ("email", "a@b.test"), ("password", password));
        var user = ByEmail("tide pool");
        Assert.Equal(user.Text("userId"), ByEmail("tide pool").Text("userId"));
        Assert.Equal("100", ByEmail("guess").Text("error"));

        // This token is genuine but belongs to another portal user, so the request below pairs it
        // with the wrong uid.
        var foreignToken = test.SignInToPortal().Text("oauthToken");
        Assert.Equal("b", test.Put("/auth/velmora", ("uid", user.Text("userId")), ("tkn", foreignToken)).Action);
        var account = test.Authenticate(user);
        Assert.Equal(0, test.LogIn(account with { Password = "" }).Values.IntDict["rt"]);
        using var client = test.Connect(account);
        var code = RecoveryCode(account);

        test.Relaunch();
        // Latin1 turns each byte into one character, so binary content decodes without loss and
        // plain text inside it can be searched for.
        var written = Encoding.Latin1.GetString(File.ReadAllBytes(Path.Combine(test.Options.DataFolder, "server.db")));
        // Finding the username proves that the search can see stored text; without it the absence
        // of the secrets could pass on an empty file.
        Assert.Contains(account.Username, written);
        // Only the last 20 characters of the automatic token are looked for, so a stored leading
        // part of it does not fail the test.
        string[] secrets =
            ["tide pool", user.Text("oauthToken"), user.Text("autologinToken")[^20..], account.Password, client.Session, code];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written + string.Concat(test.Lines)));
    }

    [Theory]
    [InlineData(Outage.None, "a", 4)]
    [InlineData(Outage.LoginRefused, "a", 0)]
    [InlineData(Outage.Maintenance, "a", 2)]
    [InlineData(Outage.ExternalNotice, "d", 0)]
    public void A_guest_is_told_why_the_login_stops(Outage outage, string action, int result)
    {
        var guest = test.Put("/auth/guest").Values.StrDict;
        // The guest account is made before the outage starts, so only the login itself is
        // affected.
        test.Server.Outages = outage;

        var reply = test.LogIn(new(guest["uid"], guest["pwd"]));

        // A reply without "rt" counts as 0, which lets one assertion cover replies that carry no
        // result.
        Assert.Equal((action, result), (reply.Action, reply.Values.IntDict.GetValueOrDefault("rt")));
    }

    [Fact]
    public void A_recovery_code_moves_the_town_to_another_portal_user_once()
    {
        using var old = test.Play();
        var code = RecoveryCode(old.Account);
        // Twenty further requests must leave the first code usable, since the rest of the test
        // works with that one.
        for (var laterLooks = 0; laterLooks < 20; laterLooks++)
            RecoveryCode(old.Account);

        var user = test.SignInToPortal();
        var fresh = test.Authenticate(user);
        string Check(string name, string typed) =>
            test.PostForJson(AccountPath + "/recovery/check", ("username", name), ("code", typed)).Text("code");
        HttpResponseMessage Bind(Credentials account, string typed) => test.Post(
            AccountPath + "/bind",
            ("username", account.Username),
            ("password", account.Password),
            ("code", typed),
            ("preselectedUsername", old.Account.Username));

        Assert.Equal(12, code.Length);
        Assert.Equal("1", Check("NOBODY00", code));
        Assert.Equal("2", Check(old.Account.Username, "WRONG"));
        Assert.Equal("0", Check(old.Account.Username, code));
        // Both failed binds come before the good one, which also shows that a failure does not use
        // up the code.
        Assert.Equal(HttpStatusCode.Unauthorized, Bind(fresh with { Password = "guess" }, code).StatusCode);
        Assert.Equal(HttpStatusCode.Forbidden, Bind(fresh, "WRONG").StatusCode);

        var bound = Bind(fresh, code).Json();
        // The bind answers with credentials that now log in, while the old account's own password
        // stops working.
        Assert.Equal(3, test.LogIn(new(bound.Text("username"), bound.Text("password"))).Values.IntDict["rt"]);
        Assert.Equal(0, test.LogIn(old.Account).Values.IntDict["rt"]);
        Assert.Equal("3", Check(old.Account.Username, code));
        using var moved = test.Enter(user);
        Assert.Equal(old.Id, moved.Id);
    }

    [Fact]
    public void A_deletion_blocks_the_login_until_it_is_cancelled_or_carried_out()
    {
        // The player joins a guild so that the end of the test can see the membership disappear
        // with the player.
        var id = test.Server.PrepareNewcomer("Marina", player => Guilds.Join(player, Guilds.All(player.World).First(), Guilds.Member));
        var user = test.SignInToPortal();
        var account = test.Authenticate(user);
        HttpResponseMessage Post(string path, string password) =>
            test.Post(AccountPath + path, ("Username", account.Username), ("Password", password));

        Assert.Equal(HttpStatusCode.Unauthorized, Post("/deletion", "guess").StatusCode);
        Post("/deletion", account.Password);
        Post("/deletion/cancel", account.Password);
        Assert.Equal("a", test.LogIn(account).Action);

        var request = Post("/deletion", account.Password).Json();
        var period = request.GetProperty("ExpiredSeconds").GetInt32();
        // Stopping five seconds short of the period shows the login still blocked, with 5 as the
        // seconds left in "d1".
        test.Clock.Advance(TimeSpan.FromSeconds(period - 5));
        var (action, blocked) = test.LogIn(account);
        Assert.Equal(("c", request.Text("PinCode"), 5), (action, blocked.StrDict["pwd"], blocked.IntDict["d1"]));

        // These five seconds reach the period exactly, and the same portal user is then given a
        // different account.
        test.Clock.Advance(TimeSpan.FromSeconds(5));
        var newcomer = test.Authenticate(user);
        Assert.NotEqual(account.Username, newcomer.Username);
        Assert.Empty(test.Server.PlayerIds);

        // The deleted player has left their guild, whose voyages every login looks at, so the new account is named.
        Assert.DoesNotContain(id, test.Server.Run(world => Guilds.All(world).SelectMany(guild => Guilds.MembersOf(world, guild.Key))
            .Select(member => member.Key).ToList()));
        using var named = test.Connect(newcomer);
        named.Ask(named.LoginCommand("b"));
        Assert.Equal("Pearl", named.Ask(named.LoginCommand("g").With("nk", "Pearl").With("d1", "JP")).Obj.StrDict["nk"]);
    }

    [Theory]
    [InlineData("buy", "1")]
    [InlineData("fail", "2")]
    [InlineData("cancel", "3")]
    public void A_payment_is_settled_once_and_only_by_its_user(string choice, string kind)
    {
        HttpResponseMessage Post(JsonElement who, string path, params (string, string)[] form) =>
            test.Post(path, [("userId", who.Text("userId")), ("token", who.Text("oauthToken")), .. form]);
        var user = test.SignInToPortal();
        var created = Post(user, "/portal/payments", ("productId", "pearl"), ("unitPrice", "100"), ("quantity", "1"));
        var view = created.Json().GetProperty("payments")[0].Text("transactionUrl");

        // The second sign-in is another user with a valid token of their own, and the payment is
        // hidden from them as not found.
        Assert.Equal(HttpStatusCode.NotFound, Post(test.SignInToPortal(), view, ("choice", "buy")).StatusCode);
        Assert.Equal(kind, Post(user, view, ("choice", choice)).Json().Text("kind"));
        // A later "buy" repeats the first outcome: a cancelled payment answers "3" and still
        // answers "3" here.
        Assert.Equal(kind, Post(user, view, ("choice", "buy")).Json().Text("kind"));
    }

    string RecoveryCode(Credentials account) =>
        test.PostForJson(AccountPath + "/recovery", ("username", account.Username), ("password", account.Password)).Text("code");
}
