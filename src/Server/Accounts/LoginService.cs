/*
 * A client passes through here in two steps. One of the authentication endpoints finds or creates
 * its account, and Welcome hands out the username with a new password. LogIn takes that pair and
 * answers with a new session, which GameLogin then checks on the game socket. Each step replaces
 * the secret it hands out, so authenticating again ends the earlier password and logging in again
 * ends the earlier session.
 */
using Server.Portal;

namespace Server.Accounts;

/// <summary>Turns a portal user or a guest into an account, and an account into a session on the game socket.</summary>
static class LoginService
{
    public const string Users = "/api/v1/users";

    const int Failed = 0;
    const int Maintain = 2;
    const int EnterGame = 3;
    const int CreateAccount = 4;
    const int NotFound = -4;

    [Endpoint("GET", Users + "/health/check")]
    static IResult CheckHealth(WebCall call) => WebReply.Ok;

    [Endpoint("PUT", Users + "/auth/guest")]
    static IResult AuthenticateGuest(WebCall call) =>
        call.World.Suffers(Outage.AuthenticationRefused) ? Unknown() : Welcome(call, Account.Create(call.World, null), "GU");

    [Endpoint("PUT", Users + "/auth/velmora")]
    static IResult AuthenticatePortalUser(WebCall call)
    {
        var (world, user) = (call.World, call.Text("uid"));
        if (world.Suffers(Outage.AuthenticationRefused) || !PortalUsers.AccessToken(world, user).Accepts(call.Text("tkn")))
            return Unknown();
        // The first visit of a portal user creates the account; later ones find it by the stored
        // portal user.
        return Welcome(call, Account.OfPortalUser(world, user) ?? Account.Create(world, user), "VE");
    }

    [Endpoint("PUT", Users + "/login")]
    static IResult LogIn(WebCall call)
    {
        var world = call.World;
        // Maintenance and the notice are answered before the credentials are looked at, so they
        // reach callers with a wrong password too.
        if (world.Suffers(Outage.Maintenance))
            return WebReply.Envelope("A", "a", Result(Maintain));
        if (world.Suffers(Outage.ExternalNotice))
            return WebReply.Envelope("A", "d", new ProtoObj());
        if (world.Suffers(Outage.LoginRefused) || Account.SignIn(world, call.Text("uid"), call.Text("pwd")) is not { } account)
            return WebReply.Envelope("A", "a", Result(Failed));

        // This comes before the session is replaced, so a blocked account is given none.
        if (account.Deletion is { Pin: var pin, Due: var due })
        {
            // The client shows "pwd" on its blocked page, so this is the PIN and never the password.
            return WebReply.Envelope("A", "c", new ProtoObj
            {
                StrDict = { ["u"] = account.Username, ["pwd"] = pin },
                IntDict = { ["d1"] = Calendar.SecondsUntil(due, world.Now) },
            });
        }

        // Without a player the client is sent to naming, where GameLogin creates one under the
        // account's id.
        var isNamed = world.FindPlayer(account.Id) is not null;
        return WebReply.Envelope("A", "a", new ProtoObj
        {
            IntDict = { ["rt"] = isNamed ? EnterGame : CreateAccount, ["gsp"] = world.Realm.GamePort },
            StrDict =
            {
                ["gsi"] = Loopback.Text,
                ["bii"] = $"{call.Root}/portal",
                ["chu"] = $"{call.Root.Replace("http:", "ws:")}/chat",
                ["d0"] = account.Session.Replace(),
                ["d1"] = account.Country,
            },
        });
    }

    static IResult Welcome(WebCall call, Account account, string platform)
    {
        // Only two ASCII capitals are stored: "DE" is taken, while "de" or "DEU" leaves the
        // country as it was.
        if (call.Text("d1") is { Length: 2 } country && country.All(char.IsAsciiLetterUpper))
            account.SetCountry(country);

        // Only a hash of the password is stored, so it can be read in this reply and not again.
        return WebReply.Envelope("B", "a", new ProtoObj
        {
            StrDict =
            {
                ["platform"] = platform,
                ["uid"] = account.Username,
                ["pwd"] = account.Password.Replace(),
                ["d0"] = account.PortalUser ?? account.Username,
            },
        });
    }

    static IResult Unknown() => WebReply.Envelope("B", "b", Result(NotFound));

    static ProtoObj Result(int code) => new() { IntDict = { ["rt"] = code } };
}
