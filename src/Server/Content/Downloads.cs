using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Server.Content;

/// <summary>
/// Serves the catalogue and the bundles that it lists. No address is ever looked up on disk. A bundle is packed as it is
/// asked for, outside any transaction.
/// </summary>
static class Downloads
{
    internal sealed class Catalog(Listed[] bundles) : IReplyJson
    {
        public void Write(Utf8JsonWriter json)
        {
            json.WriteStartObject();
            json.WriteStartArray("bundles");
            foreach (var bundle in bundles)
            {
                json.WriteStartObject();
                json.WriteString("id", bundle.Id);
                json.WriteString("label", bundle.Label);
                json.WriteNumber("size", bundle.Size);
                json.WriteString("sha256", bundle.Sha256);
                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }
    }

    internal sealed class Listed(string id, string label, int size, string sha256)
    {
        public string Id => id;

        public string Label => label;

        public int Size => size;

        public string Sha256 => sha256;
    }

    [Endpoint("GET", "/content/{platform}/{file}", downDuring: Outage.Content, unlocked: true)]
    static IResult Download(WebCall call)
    {
        var bundles = call.Realm.Content.Bundles;
        if (call.Route("file") == "catalog.json")
        {
            var folder = $"{call.Root}/content/{Uri.EscapeDataString(call.Route("platform"))}";
            var listed = new Listed[bundles.Count];
            for (var i = 0; i < listed.Length; i++)
                listed[i] = new Listed($"{folder}/{bundles[i].FileName}", bundles[i].Label, bundles[i].Size, bundles[i].Sha256);
            return WebReply.Json(new Catalog(listed));
        }

        if (bundles.FirstOrDefault(bundle => bundle.FileName == call.Route("file")) is not { } wanted)
            return WebReply.NotFound;
        try
        {
            return WebReply.Bytes(wanted.Zip(), "application/zip");
        }
        catch (InvalidDataException changed)
        {
            // The catalogue that the client holds lists the files as they were; it is told to try again later.
            call.Realm.Log.LogWarning("{Reason}", changed.Message);
            return WebReply.Unavailable;
        }
    }
}
