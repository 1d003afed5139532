/*
 * IssueCode gives a signed-in account a recovery code, CheckCode tells whether a code would work
 * without using it up, and Bind spends it. Bind takes the portal user from the account that is
 * signed in and gives it to the account that the code belongs to. The client has to go on with the
 * username and password that Bind returns, since the earlier password and sessions of that account
 * are spent.
 */
using System.Text.Json;

namespace Server.Accounts;

/// <summary>Moves an account to another portal user, by a code that works once.</summary>
static class Recovery
{
    const int CodeLength = 12;

    /// <summary>Such a code is random, but short enough to deserve some rounds.</summary>
    const int CodeRounds = 100;

    internal sealed record Issued(string username, string code) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("username", username);
            json.WriteString("code", code);
            json.WriteEndObject();
        }
    }

    internal sealed record Bound(string username, string password) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("username", username);
            json.WriteString("password", password);
            json.WriteEndObject();
        }
    }

    internal sealed record Checked(int code, string message) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteNumber("code", code);
            json.WriteString("message", message);
            json.WriteEndObject();
        }
    }

    /// <summary>
    /// Report sends both the number and the name, so Successful goes out as 0 and CodeUse as 3;
    /// reordering or renaming members changes the replies.
    /// </summary>
    enum Verdict
    {
        Successful,
        AccountNotFound,
        CodeNotMatch,
        CodeUse,
    }

    [Endpoint("POST", LoginService.Users + "/account/recovery")]
    static IResult IssueCode(WebCall call)
    {
        if (Account.SignIn(call.World, call.Form("username"), call.Form("password")) is not { } account)
            return WebReply.Unauthorized;

        // The rounds are stored beside each hash, so changing CodeRounds leaves codes issued
        // earlier checkable.
        var code = account.RecoveryCode.Keep(Secret.Readable(CodeLength), CodeRounds);
        return WebReply.Json(new Issued(account.Username, code));
    }

    [Endpoint("POST", LoginService.Users + "/account/recovery/check")]
    static IResult CheckCode(WebCall call) => Report(Judge(call, "username").Verdict, StatusCodes.Status200OK);

    [Endpoint("POST", LoginService.Users + "/account/bind")]
    static IResult Bind(WebCall call)
    {
        // A guest has no portal user to hand over, so the pattern turns it away like a wrong
        // password.
        if (Account.SignIn(call.World, call.Form("username"), call.Form("password")) is not { PortalUser: { } user } current)
            return WebReply.Unauthorized;

        var (verdict, earlier) = Judge(call, "preselectedUsername");
        if (earlier is null || verdict != Verdict.Successful)
            return Report(verdict, StatusCodes.Status403Forbidden);

        // The account left behind is kept: a recovery code of its own still leads back to it.
        current.BindTo(null);
        // This must follow the clearing above: if the code belongs to the signed-in account
        // itself, the reverse order would leave it with no portal user.
        earlier.BindTo(user);
        // The other codes of the account go too, and from now on they are reported as CodeUse.
        earlier.RecoveryCode.SpendAll();
        earlier.Session.SpendAll();
        return WebReply.Json(new Bound(earlier.Username, earlier.Password.Replace()));
    }

    static (Verdict Verdict, Account? Account) Judge(WebCall call, string usernameField)
    {
        // Usernames and codes are made of capitals and digits, so input in small letters is raised
        // to match.
        var account = Account.Find(call.World, call.Form(usernameField).ToUpperInvariant());
        var verdict = account?.RecoveryCode.Check(call.Form("code").ToUpperInvariant()) switch
        {
            null => Verdict.AccountNotFound,
            Proof.Good => Verdict.Successful,
            Proof.Spent => Verdict.CodeUse,
            _ => Verdict.CodeNotMatch,
        };
        return (verdict, account);
    }

    static IResult Report(Verdict verdict, int status) =>
        WebReply.Json(new Checked((int)verdict, $"{verdict}"), status);
}
