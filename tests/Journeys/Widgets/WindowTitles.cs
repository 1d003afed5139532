namespace Journeys.Widgets;

/// <summary>The banners that name the windows on the screen.</summary>
static class WindowTitles
{
    /// <summary>A window over another leaves the title of the one behind it whole.</summary>
    public static void AssertApart(Driver game)
    {
        var banners = game.FindAll("Title").Where(NodeQuery.IsVisible).Select(title => NodeQuery.ScreenArea(title.Parent!)).ToList();
        Assert.True(banners.Count > 1, "two windows' titles");
        for (var i = 0; i < banners.Count; i++)
            Assert.DoesNotContain(banners.Skip(i + 1), other => other.Overlaps(banners[i]));
    }
}
