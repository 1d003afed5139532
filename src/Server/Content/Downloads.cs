namespace Server.Content;

/// <summary>Serves the catalogue and the bundles that it lists. No address is ever looked up on disk.</summary>
static class Downloads
{
    internal sealed record Catalog(Listed[] bundles);

    internal sealed record Listed(string id, string label, int size, string sha256);

    [Endpoint("GET", "/content/{platform}/{file}", DownDuring = Outage.Content)]
    static IResult Download(WebCall call)
    {
        var bundles = call.World.Realm.Content.Bundles;
        if (call.Route("file") == "catalog.json")
        {
            var folder = $"{call.Root}/content/{Uri.EscapeDataString(call.Route("platform"))}";
            var listed = bundles.Select(b => new Listed($"{folder}/{b.FileName}", b.Label, b.Zip.Length, b.Sha256));
            return WebReply.Json(new Catalog([.. listed]), ReplyJson.Default.Catalog);
        }

        return bundles.FirstOrDefault(bundle => bundle.FileName == call.Route("file")) is { } wanted
            ? Results.Bytes(wanted.Zip, "application/zip")
            : Results.NotFound();
    }
}
