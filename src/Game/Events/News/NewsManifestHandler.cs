using System.Xml;
using System.Xml.Linq;
using Engine.Services;
using Game.Framework.Localisation;
using Game.Events.News.Models;
using Game.Framework.Timers;

namespace Game.Events.News;

/// <summary>Reads the manifest of the news, then each item that shows today, in the player's language.</summary>
public sealed class NewsManifestHandler(string address, string textureUrl)
{
    /// <summary>No document may reach outside itself.</summary>
    static readonly XmlReaderSettings Safe = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public NewsData Data { get; } = new();

    /// <summary>Hears the items loaded so far, after each item file.</summary>
    public Action<NewsData>? onCompeted { get; set; }

    public string GetManifestPath() => $"{address}/manifest.xml";

    public static string GetContentPath(string address, int id) =>
        $"{address}/news/{LocalizationUtils.GetCurrentLanguage()}/{id}.xml";

    public void Clear() => Data.Contents.Clear();

    /// <summary>Reads a manifest; one that is not well formed, or that names an item twice, loads nothing.</summary>
    public bool Parse(byte[] bytes)
    {
        try
        {
            var root = Read(bytes).Root;
            if (root?.Name.LocalName != "manifest")
                return false;
            var headers = root.Elements("news").Select(NewsHeader.Parse).ToList();
            foreach (var header in headers)
                Data.NewsHeaders.Add(header.Id, header);
            return true;
        }
        catch (Exception fault) when (fault is XmlException or FormatException or ArgumentException)
        {
            Log.Error($"The news manifest cannot be read: {fault.Message}");
            Data.NewsHeaders.Clear();
            return false;
        }
    }

    /// <summary>Requests the items that show now, one after another.</summary>
    public IEnumerator<Wait> LoadContent()
    {
        foreach (var header in Data.NewsHeaders.Values)
        {
            var now = GameServerDateTime.LobbyServerDateTime;
            if (now < header.StartDate || now > header.EndDate)
            {
                Log.Warning("A news item is out of its dates.");
                continue;
            }
            var path = GetContentPath(address, header.Id);
            Log.Info($"LoadContent address:{path}");
            var request = Http.Get(path);
            yield return request;
            if (request.Result == HttpResult.ConnectionError)
            {
                Log.Warning(request.Error!);
                yield break;
            }

            // An error page is not an item: the rest are still worth asking for.
            if (request.Result != HttpResult.Success)
            {
                Log.Warning($"The news item {header.Id} could not be fetched: {request.Status}");
                continue;
            }
            Load(request.Bytes);
        }
    }

    /// <summary>Adds the item of a file, if it is one, and tells the board.</summary>
    public void Load(byte[] bytes)
    {
        try
        {
            var document = Read(bytes);
            foreach (var node in document.Nodes())
                Log.Info($"node name: {(node as XElement)?.Name.LocalName ?? node.NodeType.ToString()}");
            if (document.Root?.Name.LocalName == "news")
            {
                var content = new NewsContent(textureUrl);
                content.Parse(document.Root);
                Data.Contents.Add(content);
                Log.Info($"NewsManifest: {content}");
            }
        }
        catch (Exception fault) when (fault is XmlException or FormatException)
        {
            Log.Warning($"A news item cannot be read: {fault.Message}");
            return;
        }
        onCompeted?.Invoke(Data);
    }

    static XDocument Read(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes);
        using var reader = XmlReader.Create(stream, Safe);
        return XDocument.Load(reader);
    }
}
