/*
 * Requests announcement files from a test server over their public paths and checks that known
 * ones return the expected text and others a 404.
 */
using System.Net;
using System.Text;

namespace Server.Tests.Events;

public sealed class AnnouncementTests : IDisposable
{
    readonly TestServer test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The body is decoded as UTF-8 before the search, which the Chinese town name depends on.
    /// </summary>
    [Theory]
    [InlineData("/bucket/prod/announcement/manifest.xml", "<id>3</id>")]
    [InlineData("/bucket/prod/announcement/news/tw/1.xml", "潮港鎮")]
    [InlineData("/bucket/prod/announcement/news/jp/resource/banner_2.svg", "<svg")]
    public void The_board_finds_its_manifest_items_and_banners(string path, string words) =>
        Assert.Contains(words, Encoding.UTF8.GetString(test.Get(path).Bytes()));

    /// <summary>
    /// An unknown language, an unknown item, and a path whose escaped slashes (%2F) would lead out
    /// of the news folder to a game table must all give 404.
    /// </summary>
    [Theory]
    [InlineData("/bucket/prod/announcement/news/xx/1.xml")]
    [InlineData("/bucket/prod/announcement/news/en/9.xml")]
    [InlineData("/bucket/prod/announcement/news/en/..%2F..%2F..%2Ftables%2Fgoods_def.json")]
    public void Anything_else_is_not_found(string path) => Assert.Equal(HttpStatusCode.NotFound, test.Get(path).StatusCode);
}
