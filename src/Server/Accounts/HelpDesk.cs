/*
 * Serves a form that asks for a username and a PIN, and takes its post at the same path. A
 * matching pair clears the account's waiting deletion, without a password or session. Every answer
 * is rendered by Page, whose wording Say fetches by text id and shows in all its translations.
 */
using System.Net;
using Microsoft.AspNetCore.Http;
using Server.Hosting;
using Server.Web;

namespace Server.Accounts;

/// <summary>The contact page. It is all that a blocked account is offered, so here the PIN stops the deletion.</summary>
static class HelpDesk
{
    const string Path = "/pages/contact";
    const int UsernameText = 3245;
    const int PinText = 3261;
    const int KeepText = 3263;
    const int WelcomeText = 3624;
    const int KeptText = 3625;
    const int NoMatchText = 3626;

    [Endpoint("GET", Path)]
    static IResult Welcome(WebCall call) => Page(call, WelcomeText, Form(call));

    [Endpoint("POST", Path)]
    static IResult KeepAccount(WebCall call)
    {
        // Usernames are made of capitals and digits only, so a typed " abcd2345 " is trimmed and
        // raised to find ABCD2345.
        var account = Account.Find(call.World, call.Form("username").Trim().ToUpperInvariant());
        // An unknown username, an account with no deletion waiting and a wrong PIN get the same
        // answer, with the form again.
        if (account?.Deletion is not { } deletion || deletion.Pin != call.Form("pin").Trim())
            return Page(call, NoMatchText, Form(call), StatusCodes.Status403Forbidden);

        account.SetDeletion(null, null);
        return Page(call, KeptText);
    }

    static string Form(WebCall call) => $"""
        <form method="post">
          <p><label>{Say(call, UsernameText, " / ")}<br><input name="username" required></label></p>
          <p><label>{Say(call, PinText, " / ")}<br><input name="pin" required></label></p>
          <button>{Say(call, KeepText, " / ")}</button>
        </form>
        """;

    static IResult Page(WebCall call, int textId, string form = "", int status = StatusCodes.Status200OK) => WebReply.Text(
        $"""
        <!doctype html>
        <title>Tidehaven</title>
        <body style="max-width: 44em; margin: 3em auto; font: 1em/1.5 sans-serif; color: #27364b; background: #fff8ea">
        <h1>Tidehaven</h1>
        <p>{Say(call, textId, "</p><p>")}</p>
        {form}
        </body>
        """,
        "text/html; charset=utf-8",
        status);

    /// <summary>
    /// Each translation is encoded before the joining, so the separator may hold markup, as the
    /// paragraph break in Page does.
    /// </summary>
    static string Say(WebCall call, int textId, string separator) =>
        string.Join(separator, Notices.Translations(call, textId).Select(WebUtility.HtmlEncode));
}
