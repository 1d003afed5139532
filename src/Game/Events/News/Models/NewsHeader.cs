/*
 * Reads one manifest entry into a new header, taking the id and both dates from the child elements
 * and skipping the rest. Dates are only stored here, not compared with each other or with the
 * clock.
 */
using System.Xml.Linq;

namespace Game.Events.News.Models;

/// <summary>A manifest's entry: an item and the dates between which it shows.</summary>
public sealed class NewsHeader
{
    public int Id { get; private set; }
    public DateTime StartDate { get; private set; }
    public DateTime EndDate { get; private set; }

    /// <exception cref="FormatException">The id is not a whole number.</exception>
    public static NewsHeader Parse(XElement news)
    {
        // A missing element keeps its default: id 0, or DateTime.MinValue for a date.
        var header = new NewsHeader();
        foreach (var child in news.Elements())
        {
            switch (child.Name.LocalName)
            {
                case "id":
                    // A number too large for an int throws OverflowException, not FormatException.
                    header.Id = int.Parse(child.Value, System.Globalization.CultureInfo.InvariantCulture);
                    break;
                case "startDate":
                    header.StartDate = GameUtils.ConvertStringToDataTime(child.Value);
                    break;
                case "endDate":
                    header.EndDate = GameUtils.ConvertStringToDataTime(child.Value);
                    break;
            }
        }
        return header;
    }
}
