using System.Net.Mail;
using Server.Accounts;

namespace Server.Portal;

/// <summary>The portal's three ways in. None asks anyone to register.</summary>
static class PortalSignIn
{
    const int WrongCredentials = 100;
    const int UnknownToken = 104;

    [Endpoint("POST", "/portal/signin/newcomer", DownDuring = Outage.Portal)]
    static IResult AsNewcomer(WebCall call) =>
        Welcome(call.World, PortalUsers.TakeReserved(call.World) ?? PortalUsers.Create(call.World, null));

    /// <summary>The token is handed back unchanged: a newcomer has nothing else, and must not lose it to a crash.</summary>
    [Endpoint("POST", "/portal/signin/auto", DownDuring = Outage.Portal)]
    static IResult Automatically(WebCall call) =>
        call.Form("token").Split('.') is [var user, var secret] && PortalUsers.AutomaticToken(call.World, user).Accepts(secret)
            ? Welcome(call.World, user, call.Form("token"))
            : Refuse(UnknownToken, "The token is not known.");

    /// <summary>The first sign-in with an address chooses its password.</summary>
    [Endpoint("POST", "/portal/signin/email", DownDuring = Outage.Portal)]
    static IResult ByEmail(WebCall call)
    {
        var (world, email, password) = (call.World, call.Form("email").Trim(), call.Form("password"));
        if (!MailAddress.TryCreate(email, out _) || password == "")
            return Refuse(WrongCredentials, "An e-mail address and a password are needed.");

        if (PortalUsers.FindByEmail(world, email) is { } known)
        {
            return PortalUsers.Password(world, known).Accepts(password)
                ? Welcome(world, known)
                : Refuse(WrongCredentials, "The password is wrong.");
        }

        var user = PortalUsers.Create(world, email);
        PortalUsers.Password(world, user).Keep(password, world.Realm.Options.PasswordRounds);
        return Welcome(world, user);
    }

    static IResult Welcome(World world, string user, string? automaticToken = null) => WebReply.Json(new
    {
        result = "ok",
        error = 0,
        message = "",
        userId = user,
        autologinToken = automaticToken ?? $"{user}.{PortalUsers.AutomaticToken(world, user).Issue()}",
        oauthToken = PortalUsers.AccessToken(world, user).Issue(),

        // The client's portal wrapper carries these two, but nothing is signed with them here.
        oauthTokenSecret = Secret.Readable(16),
        sessionId = Secret.Readable(16),
    });

    static IResult Refuse(int error, string message) => WebReply.Json(new { result = "error", error, message });
}
