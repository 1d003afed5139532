/*
 * Both endpoints sign the account in with the form's username and password, then write or clear
 * its PIN and due time through Account.SetDeletion. Nothing here removes the account; a later
 * lookup in Account does that once the due time has passed. Until then the deletion can be stopped
 * by Cancel, or with the PIN on the HelpDesk page.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace Server.Accounts;

/// <summary>Starts and cancels the waiting period after which an account is deleted.</summary>
static class Deletion
{
    const int Waiting = 1;
    const int Cancelled = 0;

    internal sealed record Pending(string Username, int ExpiredSeconds, int Status, string PinCode) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteString("Username", Username);
            json.WriteNumber("ExpiredSeconds", ExpiredSeconds);
            json.WriteNumber("Status", Status);
            json.WriteString("PinCode", PinCode);
            json.WriteEndObject();
        }
    }

    internal sealed record Revoked(int Status) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteNumber("Status", Status);
            json.WriteEndObject();
        }
    }

    static readonly TimeSpan Period = TimeSpan.FromDays(14);

    [Endpoint("POST", LoginService.Users + "/account/deletion")]
    static IResult Request(WebCall call)
    {
        if (SignIn(call) is not { } account)
            return WebReply.Unauthorized;

        // A repeated request keeps the first PIN and due time, so asking again after 3 days still
        // leaves 11, and a PIN already shown stays valid.
        var pin = account.Deletion?.Pin ?? RandomNumberGenerator.GetString("0123456789", 6);
        var due = account.Deletion?.Due ?? call.World.Now + Period;
        account.SetDeletion(pin, due);
        var seconds = Calendar.SecondsUntil(due, call.World.Now);
        return WebReply.Json(new Pending(account.Username, seconds, Waiting, pin));
    }

    [Endpoint("POST", LoginService.Users + "/account/deletion/cancel")]
    static IResult Cancel(WebCall call)
    {
        if (SignIn(call) is not { } account)
            return WebReply.Unauthorized;

        account.SetDeletion(null, null);
        return WebReply.Json(new Revoked(Cancelled));
    }

    /// <summary>
    /// The lookup itself deletes an account whose period is over, so such a caller gets null and is
    /// answered as unauthorized.
    /// </summary>
    static Account? SignIn(WebCall call) => Account.SignIn(call.World, call.Form("Username"), call.Form("Password"));
}
