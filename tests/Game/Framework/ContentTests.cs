/*
 * Tests how content gets from a server to the game: the catalogue, the download of bundles, the
 * cache on disk, loading assets out of it, and scenes. Launch builds a fresh fake site and stage
 * over a data folder that lasts for the whole test, so calling it again acts as a restart of the
 * game with its cache intact. Publish and Pack fill the site with zipped bundles and their
 * catalogue. Download, CheckForUpdate and LoadText drive the ContentBridge's callbacks and turn
 * them into plain return values.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Engine.Content;
using Game.Framework;
using Game.Framework.Configuration;
using Game.Framework.Content;
using Game.Framework.Localisation;

namespace Game.Tests.Framework;

public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// Outlives the stages, which is what lets a second Launch find the first one's bundles.
    /// </summary>
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("content-");
    /// <summary>
    /// Set by Launch, which the constructor calls, so both are still null during the first Launch.
    /// </summary>
    FakeSite site = null!;
    Stage stage = null!;

    public ContentTests() => Launch();

    /// <summary>
    /// Looked up on each use, because each Launch builds new services.
    /// </summary>
    static ContentBridge Bridge => ContentBridge.Instance;

    /// <summary>
    /// A lazy query over the current site's log: it counts what has been asked for up to the moment
    /// of use, and starts empty after a Launch.
    /// </summary>
    IEnumerable<string> Fetched => site.Requests.Select(Path.GetFileName).Where(name => name != "catalog.json")!;

    /// <summary>
    /// The language is stored first because it decides which language bundle is wanted: tw is
    /// fetched and en is left alone. Progress begins at fraction 0 and ends at 1, with both
    /// bundles' sizes added up. After the second Launch the texts have to come from the cache,
    /// since nothing is fetched.
    /// </summary>
    [Fact]
    public void The_first_launch_downloads_its_labels_and_a_second_one_nothing_though_the_server_has_moved()
    {
        List<(long Size, float Fraction)> progress = [];
        Bridge.loadingProcess = (size, fraction) => progress.Add((size, fraction));
        LocalizationUtils.Store(LangEntity.LanguageType.Tw);

        Assert.Equal("entered", Download());
        Assert.Equal(["Data.zip", "Language-tw.zip"], Fetched);
        var total = site.Files["/content/Android/Data.zip"].Length + site.Files["/content/Android/Language-tw.zip"].Length;
        Assert.Equal([(total, 0), (total, 1)], [progress[0], progress[^1]]);

        Launch();
        Assert.Equal("entered", Download());
        Assert.Empty(Fetched);
        Assert.Equal("first", LoadText(AssetBundleName.GetFileData("tw"), "goods.json"));
        Assert.Equal("tw", LoadText(AssetBundleName.GetNamingData("tw"), "names.txt"));
    }

    [Fact]
    public void A_damaged_cached_bundle_is_downloaded_afresh()
    {
        Download();
        // Kept unpacked, under the hash of its download.
        var hash = Convert.ToHexStringLower(SHA256.HashData(site.Files["/content/Android/Data.zip"]));
        var cached = dataFolder.GetFiles(hash + ".*.zip", SearchOption.AllDirectories).Single();
        var unpacked = File.ReadAllBytes(cached.FullName);
        // Zeros of the same length, so the size alone does not give the damage away.
        File.WriteAllBytes(cached.FullName, new byte[cached.Length]);

        Launch();

        Assert.Equal("entered", Download());
        Assert.Equal(["Data.zip"], Fetched);
        // The bad copy is set aside under a longer name, and the good one takes its old place with
        // the same bytes as before.
        Assert.Equal(new byte[cached.Length], File.ReadAllBytes(cached.FullName + ".damaged"));
        Assert.Equal(unpacked, File.ReadAllBytes(cached.FullName));

        // Clearing out stale bundles leaves what was set aside.
        Launch();
        Assert.Equal("entered", Download());
        Assert.True(File.Exists(cached.FullName + ".damaged"));
    }

    /// <summary>
    /// The tampered bundle has one bit flipped and keeps its size, so the hash has to catch it. The
    /// escaping one has a correct hash, but its entry's path climbs out of the folder. The last
    /// case puts a path where the hash belongs, and cached files are named after the hash.
    /// </summary>
    [Theory]
    [InlineData("tampered", "does not match its hash")]
    [InlineData("missing", "404")]
    [InlineData("escaping", "leads out of the content")]
    [InlineData("no catalogue", "unreadable")]
    [InlineData("path for a hash", "valid size and hash")]
    public void A_bad_download_is_reported_once_keeps_nothing_and_can_be_retried(string fault, string reason)
    {
        if (fault == "tampered")
            site.Files["/content/Android/Data.zip"][40] ^= 1;
        else if (fault == "missing")
            site.Files.Remove("/content/Android/Data.zip", out _);
        else if (fault == "escaping")
            Publish(tablePath: "../goods.json");
        else if (fault == "no catalogue")
            site.Put("/content/Android/catalog.json", "<html>");
        else
            site.Put("/content/Android/catalog.json", """{"bundles":[{"id":"x","label":"Data","size":1,"sha256":"../x"}]}""");

        Assert.Contains(reason, Download());
        // A further second gives an unwanted repeat time to show up. Faults in the catalogue stop
        // before a bundle is asked for, hence zero or one request.
        stage.Run(1);
        Assert.InRange(Fetched.Count(), 0, 1);
        Assert.Empty(dataFolder.GetFiles("*.zip", SearchOption.AllDirectories));

        // Good content on the same site and stage: the failure must not leave the bridge in a
        // state that blocks the next attempt.
        Publish();
        Assert.Equal("entered", Download());
    }

    /// <summary>
    /// Just the text in Data changes. The other bundles are packed to the same bytes and keep their
    /// hashes, so Data alone is fetched again. Two zips at the end, Data and one language, mean
    /// that the outdated Data was removed.
    /// </summary>
    [Fact]
    public void A_changed_catalogue_is_in_force_when_it_is_reported_and_replaces_only_what_changed()
    {
        Download();
        Assert.False(CheckForUpdate());

        Publish(tableText: "second");
        site.Requests.Clear();
        Assert.True(CheckForUpdate());
        Download();

        Assert.Equal(["Data.zip"], Fetched);
        Assert.Equal("second", LoadText("tables/", "goods.json"));
        Assert.Equal(2, dataFolder.GetFiles("*.zip", SearchOption.AllDirectories).Length);
    }

    /// <summary>
    /// The callback still comes, with null for the asset, and the failure is logged as an error.
    /// </summary>
    [Fact]
    public void A_missing_asset_calls_back_with_nothing() =>
        stage.ExpectError("absent.json could not be loaded", () => Assert.Null(LoadText("tables/", "absent.json")));

    /// <summary>
    /// The second request completes like the first but adds no second scene. Unloading a scene that
    /// is no longer there calls nobody back.
    /// </summary>
    [Fact]
    public void An_additive_scene_asked_for_twice_is_there_once_and_can_be_unloaded()
    {
        Builders.Current.AddScene("Shop", () => new Node());
        List<string> calls = [];

        for (var i = 0; i < 2; i++)
        {
            Bridge.LoadSceneAsync("Shop", SceneMode.Additive, _ => { }, calls.Add);
            stage.Step(2);
        }
        Assert.Single(Scenes.Loaded);
        Bridge.UnloadScene("Shop", _ => calls.Add("unloaded"));
        Bridge.UnloadScene("Shop", _ => calls.Add("unloaded twice"));
        stage.Step(2);

        Assert.Equal(["Shop", "Shop", "unloaded"], calls);
        Assert.Empty(Scenes.Loaded);
    }

    /// <summary>
    /// A single scene replaces what was loaded, so the manager has to drop its record of Shop and
    /// Mail. If it kept Shop, the later request would be taken as already met and the scene would
    /// be missing.
    /// </summary>
    [Fact]
    public void A_single_scene_forgets_the_additive_ones_so_that_they_load_afresh()
    {
        foreach (var name in (string[])["Shop", "Mail", "Farm"])
            Builders.Current.AddScene(name, () => new Node());
        var manager = Bridge.contentManager;

        Load("Shop", SceneMode.Additive);
        Load("Mail", SceneMode.Additive);
        Load("Farm", SceneMode.Single);
        Assert.False(manager.IsActiveSceneByName("Shop") || manager.IsActiveSceneByName("Mail"));

        Load("Shop", SceneMode.Additive);
        Assert.Equal(["Farm", "Shop"], Scenes.Loaded.Select(scene => scene.Name));
        // Farm is loaded and yet does not count as active by name, while the additive Shop does.
        Assert.Equal((true, false), (manager.IsActiveSceneByName("Shop"), manager.IsActiveSceneByName("Farm")));

        void Load(string name, SceneMode mode)
        {
            Bridge.LoadSceneAsync(name, mode, _ => { }, null);
            stage.Step(2);
        }
    }

    /// <summary>
    /// Exactly one of the two callbacks may run. The missing scene is also logged, which the stage
    /// has to be told to expect.
    /// </summary>
    [Fact]
    public void A_scene_that_cannot_be_built_fails_in_place_of_completing()
    {
        List<string> calls = [];

        Bridge.LoadSceneAsync("Nowhere", SceneMode.Single, _ => { }, _ => calls.Add("completed"), _ => calls.Add("failed"));
        stage.ExpectError("Nowhere", () => stage.Step(2));

        Assert.Equal(["failed"], calls);
    }

    [Theory]
    [InlineData("https://build/Android/c/d.zip", "https://cdn/Android/c/d.zip")]
    [InlineData("https://build/Android/catalog.json", "https://build/Android/catalog.json")]
    [InlineData("inside/Android/d.zip", "inside/Android/d.zip")]
    public void Only_remote_bundles_are_remapped(string id, string address) =>
        Assert.Equal(address, ContentManager.Remap(id, "Android", "https://cdn/Android"));

    /// <summary>
    /// The stage goes first, while the site it may be talking to still stands, and the using closes
    /// the site even if that throws. The folder goes last, when nothing works in it any more.
    /// </summary>
    public void Dispose()
    {
        using (site)
            stage.Dispose();
        dataFolder.Delete(recursive: true);
    }

    /// <summary>
    /// The order matters: Publish needs the site, and the bridge exists once the services are on
    /// the stage. Of the repository's content only the start-up art is mounted, so the tables and
    /// names that the tests read have to come out of downloaded bundles.
    /// </summary>
    void Launch()
    {
        stage?.Dispose();
        site?.Dispose();
        site = new FakeSite();
        Publish();
        stage = new Stage(dataFolder.FullName);
        Assets.Mount(new FolderSource(Repository.Content, ["art/startup"]));
        stage.Add(FrameworkServices.Build());
        // The catalogue's ids point to a host that does not exist; this address sends the
        // downloads to the fake site instead.
        Bridge.SetCustomUrl("Android", $"{site.Url}/content/Android");
    }

    /// <summary>
    /// Overwrites whatever the site held, so calling it without arguments also repairs a site that
    /// a test has spoiled.
    /// </summary>
    void Publish(string tablePath = "tables/goods.json", string tableText = "first")
    {
        object[] bundles =
        [
            Pack("Data", tablePath, tableText),
            Pack("Language-en", "languages/en/names/names.txt", "en"),
            Pack("Language-tw", "languages/tw/names/names.txt", "tw"),
        ];
        // Anonymous types have no description made at build time, so the reflecting resolver is
        // named outright.
        site.Put("/content/Android/catalog.json", JsonSerializer.Serialize(new { bundles }, new JsonSerializerOptions { TypeInfoResolver = new DefaultJsonTypeInfoResolver() }));
    }

    /// <summary>
    /// Puts the zip on the site and returns its catalogue entry. The anonymous type's property
    /// names become the JSON names that the catalogue's reader looks for.
    /// </summary>
    object Pack(string label, string path, string text)
    {
        var packed = new MemoryStream();
        // The archive writes its directory when it is disposed, so the block must end before
        // ToArray. The stream is closed by then, which ToArray allows.
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            var entry = zip.CreateEntry(path);
            // A fixed time makes equal text give equal bytes. With the current time the hash would
            // change on every Publish and unchanged bundles would look new.
            entry.LastWriteTime = Stage.DefaultStart;
            using var writer = new StreamWriter(entry.Open());
            writer.Write(text);
        }

        var bytes = site.Files[$"/content/Android/{label}.zip"] = packed.ToArray();
        var sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes));
        return new { id = $"https://build.invalid/Android/{label}.zip", label, size = bytes.Length, sha256 };
    }

    /// <summary>Goes the start-up's road, and gives "entered" or the reason of the failure.</summary>
    string Download()
    {
        string? outcome = null;
        // The callbacks are set before the start. Once the size is known the download goes on at
        // once, as if the player had agreed to it.
        Bridge.downloadSize = _ => Bridge.PreLoad();
        Bridge.onEnter = () => outcome = "entered";
        Bridge.onFailed = reason => outcome = reason;
        Bridge.StartDownloadSize();
        stage.RunUntil(() => outcome is not null);
        return outcome!;
    }

    bool CheckForUpdate()
    {
        bool? updated = null;
        // Stopping the bridge's routines from within the callback keeps the check from running on
        // into the rest of the test.
        Bridge.UpdateCatalogs(result =>
        {
            updated = result;
            Bridge.StopAllRoutines();
        });
        stage.RunUntil(() => updated is not null);
        return updated!.Value;
    }

    /// <summary>
    /// Collects the answers in a list, so that Single fails both when the callback stays out and
    /// when it comes twice. The result is null for an asset that could not be loaded.
    /// </summary>
    string? LoadText(string prefix, string key)
    {
        List<string?> texts = [];
        Bridge.LoadAssetAsync<TextAsset>(prefix, key, (_, asset) => texts.Add(asset?.Text));
        stage.Step();
        return Assert.Single(texts);
    }
}
