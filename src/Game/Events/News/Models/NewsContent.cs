/*
 * Holds one news item, filled by Parse from the child elements of its XML node. A child that is
 * missing leaves its property as it was, at first empty or hidden, and of repeated children the
 * last wins. Url serves as the lookup key in NewsData: the tab at index 0 shows the item whose Url
 * is "1".
 */
using System.Xml.Linq;

namespace Game.Events.News.Models;

/// <summary>A news item: its tab's key and title, its body, its link and its banner.</summary>
public sealed class NewsContent(string textureBase)
{
    public string Url { get; private set; } = "";
    public string Subject { get; private set; } = "";
    public string Content { get; private set; } = "";
    public string LinkUrl { get; private set; } = "";
    public string TextureUrl { get; private set; } = "";
    public bool Visible { get; private set; }

    /// <exception cref="FormatException">"visible" is not a whole number.</exception>
    public void Parse(XElement news)
    {
        foreach (var child in news.Elements())
        {
            // Names match by exact case and without their namespace; unknown elements are skipped.
            switch (child.Name.LocalName)
            {
                case "url":
                    Url = child.Value;
                    break;
                case "subject":
                    Subject = child.Value;
                    break;
                case "content":
                    Content = child.Value;
                    break;
                case "link":
                    LinkUrl = child.Value;
                    break;
                case "texture":
                    // Joined here, so an item without a texture element keeps an empty address,
                    // not the bare base.
                    TextureUrl = $"{textureBase}/{child.Value}";
                    Log.Info($"NewsContent::TextureUrl:{TextureUrl}");
                    break;
                case "visible":
                    // Only 1 shows the item: 0 or 2 hides it, and "true" throws.
                    Visible = int.Parse(child.Value, System.Globalization.CultureInfo.InvariantCulture) == 1;
                    break;
            }
        }
    }

    public override string ToString() => $"Url:{Url}, Subject:{Subject}, Content:{Content}, LinkUrl:{LinkUrl}";
}
