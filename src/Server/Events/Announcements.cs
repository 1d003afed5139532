namespace Server.Events;

/// <summary>
/// The announcement board's files: a manifest of the news items, each item in each language, and the items' banners.
/// They are the server's own content, and only files that it lists are ever read.
/// </summary>
static class Announcements
{
    const string Folder = "server/announcement";

    [Endpoint("GET", "/bucket/{environment}/announcement/manifest.xml")]
    static IResult Manifest(WebCall call) => Serve(call, $"{Folder}/manifest.xml", "application/xml");

    [Endpoint("GET", "/bucket/{environment}/announcement/news/{language}/{file}")]
    static IResult Item(WebCall call) =>
        Serve(call, $"{Folder}/news/{call.Route("language")}/{call.Route("file")}", "application/xml");

    [Endpoint("GET", "/bucket/{environment}/announcement/news/{language}/resource/{picture}")]
    static IResult Picture(WebCall call) =>
        Serve(call, $"{Folder}/news/{call.Route("language")}/resource/{call.Route("picture")}", "image/svg+xml");

    static IResult Serve(WebCall call, string path, string type) =>
        call.Realm.Content.Read(path) is { } bytes ? WebReply.Bytes(bytes, type) : WebReply.NotFound;
}
