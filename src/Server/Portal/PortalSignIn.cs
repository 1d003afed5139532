using System.Net.Mail;
using System.Text.Json;
using Server.Accounts;

namespace Server.Portal;

/// <summary>The portal's three ways in. None asks anyone to register.</summary>
static class PortalSignIn
{
    const int WrongCredentials = 100;
    const int Locked = 102;
    const int UnknownToken = 104;

    [Endpoint("POST", "/portal/signin/newcomer", downDuring: Outage.Portal)]
    static IResult AsNewcomer(WebCall call) =>
        Welcome(call.World, PortalUsers.TakeReserved(call.World) ?? PortalUsers.Create(call.World, null));

    /// <summary>The token is handed back unchanged: a newcomer has nothing else, and must not lose it to a crash.</summary>
    [Endpoint("POST", "/portal/signin/auto", downDuring: Outage.Portal)]
    static IResult Automatically(WebCall call) =>
        call.Form("token").Split('.') is [var user, var secret] && PortalUsers.AutomaticToken(call.World, user).Accepts(secret)
            ? Welcome(call.World, user, call.Form("token"))
            : Refuse(UnknownToken, "The token is not known.");

    /// <summary>
    /// The first sign-in with an address chooses its password. Passwords are hashed slowly, so that is done between
    /// turns, and each address and each account has only a few tries.
    /// </summary>
    [Endpoint("POST", "/portal/signin/email", downDuring: Outage.Portal, unlocked: true)]
    static IResult ByEmail(WebCall call)
    {
        var (email, password) = (call.Form("email").Trim(), call.Form("password"));
        if (!MailAddress.TryCreate(email, out _) || password == "")
            return Refuse(WrongCredentials, "An e-mail address and a password are needed.");

        var (account, attempts) = (email.ToUpperInvariant(), call.Realm.Attempts);
        if (!attempts.Admit(call.Address, account))
        {
            // A caller who goes on trying is answered only after a while, so that trying costs nobody's processor.
            return WebReply.After(
                call.Realm.Options.LockedOutAnswerDelay, Refuse(Locked, "Too many sign-ins were tried. Wait a few minutes."));
        }

        var known = call.InTurn(world =>
            PortalUsers.FindByEmail(world, email) is { } user ? (User: user, Kept: PortalUsers.Password(world, user).Stored()) : default);
        if (known.User is { } found)
        {
            if (attempts.Hash(() => Secret.Judge(known.Kept, password), call.Aborted) == Proof.Good)
                return call.InTurn(world => Welcome(world, found));

            attempts.Failed(account);
            return Refuse(WrongCredentials, "The password is wrong.");
        }

        var hashed = attempts.Hash(() => Secret.Hashed(password, call.Realm.Options.PasswordRounds), call.Aborted);
        return call.InTurn(world =>
        {
            // Another first sign-in with the same address may have come in between.
            if (PortalUsers.FindByEmail(world, email) is not null)
                return Refuse(WrongCredentials, "The address was taken at this moment. Try again.");

            var user = PortalUsers.Create(world, email);
            PortalUsers.Password(world, user).Keep(hashed);
            return Welcome(world, user);
        });
    }

    internal sealed class Welcomed(
        string result,
        int error,
        string message,
        string userId,
        string autologinToken,
        string oauthToken,
        string oauthTokenSecret,
        string sessionId) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("result", result);
            json.WriteNumber("error", error);
            json.WriteString("message", message);
            json.WriteString("userId", userId);
            json.WriteString("autologinToken", autologinToken);
            json.WriteString("oauthToken", oauthToken);
            json.WriteString("oauthTokenSecret", oauthTokenSecret);
            json.WriteString("sessionId", sessionId);
            json.WriteEndObject();
        }
    }

    internal sealed class Refused(string result, int error, string message) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("result", result);
            json.WriteNumber("error", error);
            json.WriteString("message", message);
            json.WriteEndObject();
        }
    }

    static IResult Welcome(World world, string user, string? automaticToken = null) => WebReply.Json(
        new Welcomed(
            result: "ok",
            error: 0,
            message: "",
            userId: user,
            autologinToken: automaticToken ?? $"{user}.{PortalUsers.AutomaticToken(world, user).Issue()}",
            oauthToken: PortalUsers.AccessToken(world, user).Issue(),

            // The client's portal wrapper carries these two, but nothing is signed with them here.
            oauthTokenSecret: Secret.Readable(16),
            sessionId: Secret.Readable(16)));

    static IResult Refuse(int error, string message) =>
        WebReply.Json(new Refused("error", error, message));
}
