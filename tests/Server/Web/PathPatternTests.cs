using Server.Web;

namespace Server.Tests.Web;

public sealed class PathPatternTests
{
    [Theory]
    [InlineData("/health", "/health", "")]
    [InlineData("/health", "/HEALTH", "")]
    [InlineData("/health", "/health/", "")]
    [InlineData("/content/{platform}/{file}", "/content/Android/catalog.json", "platform=Android file=catalog.json")]
    [InlineData("/content/{platform}/{file}", "/Content/Android/Catalog.JSON/", "platform=Android file=Catalog.JSON")]
    [InlineData("/portal/payments/{id}", "/portal/payments/7", "id=7")]
    [InlineData("/health", "/healthy", null)]
    [InlineData("/health", "/health/check", null)]
    [InlineData("/health", "/health//", null)]
    [InlineData("/health", "", null)]
    [InlineData("/health", "/", null)]
    [InlineData("/portal/payments/{id}", "/portal/payments", null)]
    [InlineData("/portal/payments/{id}", "/portal/payments/", null)]
    [InlineData("/content/{platform}/{file}", "/content//catalog.json", null)]
    [InlineData("/content/{platform}/{file}", "/content/Android/catalog.json/more", null)]
    public void A_path_fits_segment_by_segment_and_fills_each_hole_with_one_that_is_not_empty(string pattern, string path, string? holes)
    {
        var fits = new PathPattern(pattern).TryMatch(path, out var found);
        Assert.Equal(holes is not null, fits);
        if (fits)
            Assert.Equal(holes, string.Join(" ", found!.Select(hole => $"{hole.Key}={hole.Value}")));
    }

    [Theory]
    [InlineData("/a//b")]
    [InlineData("/files/{name}.json")]
    public void A_pattern_whose_segments_cannot_be_matched_whole_is_refused(string pattern) =>
        Assert.Throws<ArgumentException>(() => new PathPattern(pattern));
}
