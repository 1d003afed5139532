/*
 * Tests the server's web side and its start: the router's answers, the content bundles, notices,
 * outages and what happens when the data folder or a port cannot be used. Most tests send plain
 * requests to the server that the class holds. Those about bundles also change files in its
 * content folder and relaunch it, since the catalog is compared between launches. The tests of
 * failed starts launch further servers with changed options and read the message of the exception.
 * The damaged store is the exception, as the shared server must first let go of its file.
 */
using System.IO.Compression;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Server.Tests;

public sealed class HostingTests : IDisposable
{
    const string Setting = "/api/v1/provider/agent/address/setting";

    /// <summary>
    /// The chest table starts out empty, and the bundle tests below overwrite its file to change
    /// the content.
    /// </summary>
    readonly TestServer test = TestServer.With(("chest_def", []));

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_router_leads_to_bundles_that_match_their_hashes_and_hold_nothing_private()
    {
        Assert.Equal("0", test.Get($"{Setting}/version/check?AppVersion=1-velmora").Json().Text("Redirect"));
        // The router gives an address with the word Platform in it, which the client has to
        // replace before asking for the catalog.
        var address = test.Get(Setting).Json().GetProperty("data").Text("AssetBundleUrl").Replace("Platform", "Android");

        var entries = new List<string>();
        foreach (var bundle in test.Get($"{address}/catalog.json").Json().GetProperty("bundles").EnumerateArray())
        {
            // Hash and size are taken from the bytes actually downloaded, so a catalog that
            // describes another build of the zip fails here.
            var zip = test.Get(bundle.Text("id")).Bytes();
            Assert.Equal(bundle.Text("sha256"), Convert.ToHexStringLower(SHA256.HashData(zip)));
            Assert.Equal(bundle.Text("size"), $"{zip.Length}");
            entries.AddRange(new ZipArchive(new MemoryStream(zip)).Entries.Select(entry => entry.FullName));
        }

        Assert.Contains("tables/goods_def.json", entries);
        // An entry outside the tables folder would mean that a file not meant for players went
        // into a bundle.
        Assert.All(entries, entry => Assert.StartsWith("tables/", entry));
    }

    [Fact]
    public void A_bundle_changes_with_the_bytes_of_its_files_and_with_nothing_else()
    {
        // Relaunches after writing, so the hash returned belongs to a catalog of a server that
        // started with these bytes.
        string HashAfterWriting(string rows)
        {
            File.WriteAllText(Path.Combine(test.Options.ContentFolder, "tables", "chest_def.json"), rows);
            test.Relaunch();
            return test.Get("/content/Android/catalog.json").Json().GetProperty("bundles")[0].Text("sha256");
        }

        var first = HashAfterWriting("[]");

        // Both texts are an empty JSON list, but they differ by one byte, so the hash must differ.
        // Writing the first text again must bring the first hash back although the file is newer,
        // so times must not enter the zip.
        Assert.NotEqual(first, HashAfterWriting("[ ]"));
        Assert.Equal(first, HashAfterWriting("[]"));
    }

    [Theory]
    [InlineData("changed")]
    [InlineData("deleted")]
    public void A_bundle_whose_files_changed_since_the_start_is_not_served_with_the_old_hash(string change)
    {
        var listed = test.Get("/content/Android/catalog.json").Json().GetProperty("bundles")[0];
        Assert.Equal(HttpStatusCode.OK, test.Get(listed.Text("id")).StatusCode);

        var file = Path.Combine(test.Options.ContentFolder, "tables", "chest_def.json");
        // The new rows are written in both cases, even if the file is then moved away. Once it is
        // moved back, its content differs from the listed one, which the last assertion relies on.
        File.WriteAllText(file, """[{"id":1}]""");
        if (change == "deleted")
            File.Move(file, file + ".away");

        // Serving the new bytes under the old hash would break the catalog's promise, so the
        // bundle is withheld until a relaunch lists it anew.
        Assert.Equal(HttpStatusCode.ServiceUnavailable, test.Get(listed.Text("id")).StatusCode);
        Assert.Contains(test.Lines, line => line.Text.Contains("tables.zip have changed since the server started"));
        if (change == "deleted")
            File.Move(file + ".away", file);
        test.Relaunch();
        var relisted = test.Get("/content/Android/catalog.json").Json().GetProperty("bundles")[0];
        var zip = test.Get(relisted.Text("id")).Bytes();
        Assert.Equal(relisted.Text("sha256"), Convert.ToHexStringLower(SHA256.HashData(zip)));
        Assert.NotEqual(listed.Text("sha256"), relisted.Text("sha256"));
    }

    /// <summary>
    /// Some paths climb with plain dots and others with slashes written as %2F, which become
    /// separators only once decoded. Both kinds must end in NotFound.
    /// </summary>
    [Theory]
    [InlineData("/content/Android/../../data/server.db")]
    [InlineData("/content/Android/..%2F..%2Fdata%2Fserver.db")]
    [InlineData("/content/../bundles.json")]
    [InlineData("/bucket/prod/maintenance/..%2F/notice")]
    [InlineData("/bucket/prod/announcement/news/en/..%2F..%2Fmanifest.xml")]
    [InlineData("/bucket/prod/announcement/news/..%2F..%2F..%2Ftables/resource/text_def.json")]
    public void No_address_leads_out_of_the_content(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, test.Get(path).StatusCode);

    [Theory]
    [InlineData(Outage.Router, "GET", Setting)]
    [InlineData(Outage.Network, "HEAD", "/health")]
    [InlineData(Outage.Content, "GET", "/content/Android/catalog.json")]
    [InlineData(Outage.IpLocation, "GET", "/location")]
    [InlineData(Outage.Portal, "POST", "/portal/signin/newcomer")]
    public void A_service_is_down_only_during_its_outage(Outage outage, string method, string path)
    {
        // First all the other outages are on and the service still answers, then its own alone is
        // on and it does not. Together this shows that no service depends on another's flag.
        test.Server.Outages = ~outage;
        Assert.Equal(HttpStatusCode.OK, test.Request(new HttpMethod(method), path).StatusCode);
        test.Server.Outages = outage;
        Assert.Equal(HttpStatusCode.ServiceUnavailable, test.Request(new HttpMethod(method), path).StatusCode);
    }

    /// <summary>
    /// A null type stands for an answer without a body, which covers HEAD and the 404 answers.
    /// </summary>
    [Theory]
    [InlineData("GET", "/location", 200, "application/json; charset=utf-8")]
    [InlineData("GET", "/notices/en/shutdown", 200, "text/plain; charset=utf-8")]
    [InlineData("GET", "/pages/privacy", 200, "text/plain; charset=utf-8")]
    [InlineData("GET", "/pages/contact", 200, "text/html; charset=utf-8")]
    [InlineData("GET", "/content/Android/tables.zip", 200, "application/zip")]
    [InlineData("HEAD", "/health", 200, null)]
    [InlineData("GET", "/notices/xx/shutdown", 404, null)]
    [InlineData("GET", "/nowhere", 404, null)]
    public void An_answer_says_what_it_holds_and_how_long_it_is(string method, string path, int status, string? type)
    {
        var response = test.Request(new HttpMethod(method), path);
        var body = response.Bytes();
        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(type, response.Content.Headers.ContentType?.ToString());
        // The length header is compared for everything with a type except JSON, which is left out
        // of this check.
        if (type is not null && !type.StartsWith("application/json", StringComparison.Ordinal))
            Assert.Equal(body.Length, response.Content.Headers.ContentLength);
        else if (type is null)
            Assert.Empty(body);
    }

    [Theory]
    [InlineData("/bucket/prod/maintenance/jp/notice", "メンテナンス")]
    [InlineData("/bucket/test/external/cn/notice", "外部服务")]
    [InlineData("/notices/en/shutdown", "not running")]
    [InlineData("/pages/privacy", "隱私權")]
    public void Notices_come_in_the_language_asked_for(string path, string words) =>
        Assert.Contains(words, Encoding.UTF8.GetString(test.Get(path).Bytes()));

    [Fact]
    public void What_keeps_a_server_from_starting_is_said_in_one_line()
    {
        // Another data folder gets past the check that refuses a second copy on the same one, so
        // the later causes can show.
        var elsewhere = test.Options with { DataFolder = test.Options.DataFolder + "2" };
        string Failure(ServerOptions options) => Assert.Throws<ServerStartException>(() => LocalServer.Start(options)).Message;

        Assert.Contains("Another copy", Failure(test.Options));
        // The port is the one the running server's router listens on.
        Assert.Contains("in use", Failure(elsewhere with { Port = new Uri(test.Server.RouterAddress).Port }));

        var store = Path.Combine(elsewhere.DataFolder, "server.db");
        // Here the path of the database file is given as the folder.
        Assert.Contains("cannot be written", Failure(elsewhere with { DataFolder = store }));
        // WriteAllText creates no folders, so this works only because an earlier failed start has
        // already made the data folder. Keep the order of these steps.
        File.WriteAllText(store, "This is no database, and must not be overwritten.");
        Assert.Contains("is damaged", Failure(elsewhere));
        Assert.StartsWith("This is no database", File.ReadAllText(store));
    }

    [Theory]
    [InlineData("an empty file")]
    [InlineData("a damaged page")]
    [InlineData("a damaged first page")]
    public async Task A_damaged_store_is_kept_as_it_is_and_no_empty_world_starts_over_it(string damage)
    {
        test.Server.PrepareNewcomer("Marina");
        // The server must be shut down before its file is damaged, and the newcomer gives the
        // store something to lose.
        test.Server.Dispose();
        var store = Path.Combine(test.Options.DataFolder, "server.db");
        using (var file = File.Open(store, FileMode.Open))
        {
            switch (damage)
            {
                case "an empty file":
                    file.SetLength(0);
                    break;
                case "a damaged page":
                    // Overwrites bytes 12288 to 16383 and leaves the start of the file sound, so
                    // the damage lies deeper than a look at the beginning would show.
                    file.Position = 3 * 4096;
                    file.Write([.. Enumerable.Repeat((byte)0xA5, 4096)]);
                    break;
                default:
                    // Overwrites bytes 100 to 299. The first 100 bytes stay as they were.
                    file.Position = 100;
                    file.Write([.. Enumerable.Repeat((byte)0xA5, 200)]);
                    break;
            }
        }

        var damaged = File.ReadAllBytes(store);
        // Starts twice, because a first failure that repaired or replaced the file would let the
        // second start succeed.
        foreach (var attempt in Enumerable.Range(0, 2))
        {
            var failure = Assert.Throws<ServerStartException>(() => LocalServer.Start(test.Options)).Message;
            Assert.Contains($"{store} is damaged", failure);
            Assert.DoesNotContain('\n', failure);
        }

        // Opened without waiting, as the game opens it, the server takes requests but serves none from the store.
        using (var opened = LocalServer.Open(test.Options))
        using (var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }))
        {
            // The request is sent before Ready is awaited and read after it has failed. It must
            // then be answered with ServiceUnavailable and not be left hanging.
            var signIn = http.PostAsync($"{opened.RouterAddress}/portal/signin/auto", new FormUrlEncodedContent([]));
            Assert.Contains($"{store} is damaged", (await Assert.ThrowsAsync<ServerStartException>(() => opened.Ready)).Message);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, (await signIn).StatusCode);
        }

        // Compares the whole file, after three attempts to open it, with the copy taken just after
        // the damage.
        Assert.Equal(damaged, File.ReadAllBytes(store));
        // The old folder can no longer start a server, so the class goes on with a new one.
        test.Relaunch(options => options with { DataFolder = options.DataFolder + "-new" });
    }

    [Theory]
    [InlineData(3)]
    [InlineData(100_000)]
    public void A_body_that_is_no_envelope_is_a_bad_request(int length)
    {
        // The same senseless byte fills a tiny body and one of 100,000 bytes, and both must be
        // turned down as the sender's error, not as a failure of the server.
        var body = new ByteArrayContent([.. Enumerable.Repeat((byte)0xFF, length)]);

        Assert.Equal(HttpStatusCode.BadRequest, test.Request(HttpMethod.Put, TestServer.Users + "/login", body).StatusCode);
    }
}
