/*
 * Serves plain-text pages whose wording comes from the text_def table. Pages with a language in
 * their path go through Page, which answers in that language alone; the store, privacy and terms
 * pages go through InEveryLanguage, which joins the translations into one text. Both paths read
 * the table through Text and reply through Plain.
 */
namespace Server.Hosting;

/// <summary>The pages of text that the client shows when it cannot get in, and those that its links lead to.</summary>
static class Notices
{
    /// <summary>
    /// Row ids in text_def, so a page can be served only while its row exists there.
    /// </summary>
    const int MaintenanceText = 2020;
    const int ExternalText = 2021;
    const int ShutdownText = 2022;
    const int StoreText = 2023;
    const int PrivacyText = 2024;
    const int TermsText = 2025;

    [Endpoint("GET", "/bucket/{environment}/maintenance/{language}/{name}")]
    static IResult Maintenance(WebCall call) => Page(call, MaintenanceText);

    [Endpoint("GET", "/bucket/{environment}/external/{language}/{name}")]
    static IResult External(WebCall call) => Page(call, ExternalText);

    [Endpoint("GET", "/notices/{language}/shutdown")]
    static IResult Shutdown(WebCall call) => Page(call, ShutdownText);

    [Endpoint("GET", "/pages/store")]
    static IResult Store(WebCall call) => InEveryLanguage(call, StoreText);

    [Endpoint("GET", "/pages/privacy")]
    static IResult Privacy(WebCall call) => InEveryLanguage(call, PrivacyText);

    [Endpoint("GET", "/pages/terms")]
    static IResult Terms(WebCall call) => InEveryLanguage(call, TermsText);

    /// <summary>For a page that opens in a browser, which does not tell the game's language.</summary>
    public static IEnumerable<string> Translations(WebCall call, int textId) =>
        Languages.All.Select(language => Text(call, textId, language)).Distinct();

    static IResult InEveryLanguage(WebCall call, int textId) => Plain(string.Join("\n\n", Translations(call, textId)));

    /// <summary>
    /// The language from the path becomes part of a column name in Text, so one that Languages.All
    /// does not list ends here as not found.
    /// </summary>
    static IResult Page(WebCall call, int textId) =>
        Languages.All.Contains(call.Route("language")) ? Plain(Text(call, textId, call.Route("language"))) : WebReply.NotFound;

    static string Text(WebCall call, int textId, string language) =>
        call.World.Tables["text_def"].Get(textId).Text($"txt_content_{language}");

    static IResult Plain(string text) => WebReply.Text(text, "text/plain; charset=utf-8");
}
