namespace Game.Events.News.Models;

/// <summary>The manifest's entries, by id in its order, and the items loaded so far, in load order.</summary>
public sealed class NewsData
{
    public OrderedDictionary<int, NewsHeader> NewsHeaders { get; } = [];

    public List<NewsContent> Contents { get; } = [];

    public NewsContent? FindContent(string url) => Contents.Find(content => content.Url == url);

    public bool HasContent(string url) => FindContent(url) is not null;
}
