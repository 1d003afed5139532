using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Engine.Content;
using Engine.Services;
using Engine.Sound;
using Harness;

namespace Engine.Tests.Services;

/// <summary>
/// The engine's JSON is described at build time. What it reads and writes must stay byte for byte what reflection made of
/// the same types and options, so that no file on the device, no sound and no catalogue is read differently.
/// </summary>
public sealed class JsonContractTests
{
    static readonly JsonSerializerOptions Plain = new();

    [Fact]
    public void Every_sound_of_the_content_reads_as_before()
    {
        var before = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            Converters = { new JsonStringEnumConverter() },
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        var sounds = Directory.GetFiles(Path.Combine(Repository.Content, "sounds"), "*.json");
        Assert.True(sounds.Length > 50, $"only {sounds.Length} sounds were found");

        foreach (var sound in sounds)
            ReadsAsBefore(File.ReadAllText(sound), RecipeJson.Default.Recipe, before);
        ReadsAsBefore("""{"voices":[{"instrument":"Bell","notes":["C4"]}]}""", RecipeJson.Default.Recipe, before);
        ReadsAsBefore("""{"voices":[{"instrument":"Bell","notes":["C4"]}],"tempo":3}""", RecipeJson.Default.Recipe, before);
    }

    [Fact]
    public void A_catalogue_reads_as_before()
    {
        var before = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
        };
        var hash = new string('a', 64);
        ReadsAsBefore($$"""{"bundles":[{"id":"http://h/Data.zip","label":"Data","size":12,"sha256":"{{hash}}"}]}""", CatalogJson.Default.Catalog, before);
        ReadsAsBefore($$"""{"Bundles":[{"Id":"http://h/Data.zip","Label":"Data","Size":"12","Sha256":"{{hash}}"}]}""", CatalogJson.Default.Catalog, before);
        ReadsAsBefore("""{"bundles":[{"id":"http://h/Data.zip","label":"Data","size":12}]}""", CatalogJson.Default.Catalog, before);
        ReadsAsBefore("""{"bundles":[{"id":null,"label":"Data","size":12,"sha256":"b"}]}""", CatalogJson.Default.Catalog, before);
    }

    [Fact]
    public void Settings_notifications_and_events_are_written_and_read_back_as_before()
    {
        var settings = new Dictionary<string, string> { ["music"] = "0.5", ["name"] = "é 海 <&> \"q\"" };
        WritesAsBefore(settings, ServicesJson.Default.DictionaryStringString);

        var notifications = new Dictionary<int, LocalNotification>
        {
            [3] = new("Fish", "They are hungry", new DateTime(2026, 12, 29, 9, 30, 0), "town", TimeSpan.FromHours(8)),
            [4] = new("Kelp", "It has grown", new DateTime(2026, 12, 30, 7, 0, 0, DateTimeKind.Utc)),
        };
        WritesAsBefore(notifications, ServicesJson.Default.DictionaryInt32LocalNotification);

        // An event's parameters are whatever plain values its callers hand over.
        var parameters = new Dictionary<string, object>
        {
            ["nameString"] = "pack",
            ["levelInt"] = 12,
            ["successBool"] = true,
            ["money"] = 30L,
            ["dps"] = 1.25,
            ["share"] = 0.5f,
            ["price"] = 4.99m,
        };
        WritesAsBefore(parameters, ServicesJson.Default.DictionaryStringObject);
    }

    [Fact]
    public void A_member_that_the_text_leaves_out_keeps_its_default()
    {
        JsonSerializerContext[] contexts = [RecipeJson.Default, CatalogJson.Default, ServicesJson.Default];
        foreach (var (type, before, after) in contexts.SelectMany(JsonContract.LeftOut))
            Assert.True(before == after, $"{type.Name}: {after} where reflection read {before}");
    }

    static void WritesAsBefore<T>(T value, JsonTypeInfo<T> described)
    {
        var (before, written) = JsonContract.Written(value, described, Plain);
        Assert.Equal(before, written);
        ReadsAsBefore(written, described, Plain);
    }

    /// <summary>The same value, or the same kind of failure, as reflection read from the text.</summary>
    static void ReadsAsBefore<T>(string json, JsonTypeInfo<T> described, JsonSerializerOptions before)
    {
        var (reflected, read) = JsonContract.Read(json, described, before);
        Assert.Equal(reflected, read);
    }
}
